using Varnel;

namespace Fennoway.Staging;

/// <summary>Builds buttons and toggles, each as a new child of a parent. They squash and click when pressed.</summary>
public static class Controls
{
    /// <summary>The edge below a button's face.</summary>
    public const float Lip = 12;

    const float IconShare = 0.58f, TextShare = Theme.ButtonTextSize / Theme.ButtonHeight, ToggleHeight = 88;

    extension(Component parent)
    {
        /// <summary>A button with an empty face, or with nothing to see at all.</summary>
        public Button BlankButton(string name, float width, float height, Face? face = null)
        {
            var root = parent.Box(name).At(0, 0).Sized(width, height).SceneObject;
            root.Add(face is { } colour ? new Image { Sprite = Theme.Sprite(colour) } : new Image { Color = Color.Clear });
            root.Add(PressFeedback(parent.Transform.Root));
            return root.Add<Button>();
        }

        /// <summary>A button with words, after an icon when one is given.</summary>
        public Button Button(string text, Face face, float width, float height = Theme.ButtonHeight, string? icon = null)
        {
            var button = parent.BlankButton(text, width, height, face);
            var content = button.Box("Content").Stretched(24, Lip, 24, 0);
            if (icon is not null) content.LinedUp(Axis.Horizontal, 16).Icon(icon, height * IconShare);
            var label = content.Label(text, height * TextShare);
            if (icon is not null) label.Snug();
            return button;
        }

        /// <summary>A square button with a sign on it.</summary>
        public Button IconButton(string icon, Face face, float size)
        {
            var button = parent.BlankButton(icon, size, size + Lip / 2, face);
            button.Icon(icon, size * 0.66f).At(0, Lip / 2 - 1);
            return button;
        }

        /// <summary>A tick box with its words to the right, for paper. The object is named by the words.</summary>
        public Toggle Toggle(string text, float width, bool isOn = false)
        {
            var row = parent.Box(text).At(0, 0).Sized(width, ToggleHeight).With(new Image { Color = Color.Clear });
            var box = row.Icon("ui/checkbox").At(Anchor.Left, ToggleHeight / 2, 0);
            var tick = box.Icon("ui/tick").At(8, 6);
            row.Prose(text).Stretched(ToggleHeight + 20, 0, 0, 0).Aligned(Anchor.Left);
            row.With(new PlainPress { Target = box.Transform });
            return row.SceneObject.Add(new Toggle { Mark = tick.SceneObject, IsOn = isOn });
        }
    }

    /// <summary>The words on a button.</summary>
    public static Text Words(this Button button) => button.SceneObject.GetInChildren<Text>(includeInactive: true)!;

    // The framework's own feedback needs its hub and game time, which only its screens and popups can count on.
    static Component PressFeedback(Transform root) => root.Get<Popup>() is null && root.Get<UIScreen>() is null
        ? new PlainPress()
        : new ButtonEffect { hoverScale = 0.92f, duration = 0.18f, ease = Ease.OutBack };
}
