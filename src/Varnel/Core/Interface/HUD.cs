/*
 * Holds references to one scene's screen manager, popup manager, camera, canvas and icon effect,
 * and passes them on unchanged; each must be assigned before it is read, as none is checked.
 */
namespace Varnel;

/// <summary>Links the pieces of a scene's interface, for the <see cref="UIManager"/>.</summary>
public sealed class HUD : Component
{
    public ScreenManager _screenManager = null!;
    public PopupManager _popupManager = null!;
    public Camera _uiCamera = null!;
    public Canvas _canvas = null!;
    public UIMoveEffect _uiMoveEffect = null!;

    public ScreenManager GetScreenManager => _screenManager;
    public PopupManager GetPopupManager => _popupManager;
    public Camera GetUICamera => _uiCamera;
    public Canvas GetCanvas => _canvas;
    public UIMoveEffect ParticleUI => _uiMoveEffect;
}
