using Base;

namespace Varnel;

/// <summary>Haptic impacts, behind the game's vibration switch.</summary>
public sealed class NativeManager : GameFrameworkComponent
{
    static readonly HapticPreset[] Impacts = [HapticPreset.LightImpact, HapticPreset.MediumImpact, HapticPreset.HeavyImpact];

    /// <summary>A light (0), medium (1) or heavy (2) impact.</summary>
    public void Vibrate(int effect)
    {
        if (VibrationManager.GameSwitch?.Invoke() != false && (uint)effect < Impacts.Length) Haptics.Play(Impacts[effect]);
    }
}
