namespace Base;

public sealed partial class ScreenUtils
{
    public enum ScreenOrientation { Portrait = 0, Landscape = 1 }

    /// <summary>The interface's rectangle, and the screen's ratio in lowest terms.</summary>
    public readonly record struct UIScreenRect(Vector2 size, Vector2 position, Vector2 ratio);

    /// <summary>The scaler's width-or-height match for screens from one ratio upward.</summary>
    [Serializable]
    public sealed class DeviceScreenRatioScale
    {
        public string name = "";
        public (int X, int Y) ratio = (1, 1);
        public float scale;

        public float ratioScale => ToHundredths(ratio.X / (float)ratio.Y);

        internal static DeviceScreenRatioScale[] Usual() =>
        [
            new() { ratio = (12, ShortSide), scale = 0 },
            new() { ratio = (15, ShortSide), scale = 0.4f },
            new() { ratio = (18, ShortSide), scale = 0.6f },
            new() { ratio = (21, ShortSide), scale = 0.8f },
        ];
    }
}
