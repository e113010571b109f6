namespace Engine;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, DeviceDefault }

/// <summary>The device's vibration motor, where it has one.</summary>
public static class Haptics
{
    public static void Play(HapticPreset preset) => Run.Current.Device.Vibrate(preset);
}
