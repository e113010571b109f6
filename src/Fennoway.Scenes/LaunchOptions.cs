using Services.Local;

namespace Fennoway.Staging;

/// <summary>The first scene of a launch.</summary>
public enum FirstScene { Services, Loading, Game }

/// <summary>The values that an editor would set for a build.</summary>
public sealed record LaunchOptions
{
    public FirstScene Start { get; init; } = FirstScene.Services;
    public bool EasyLevels { get; init; }
    public ServiceScript Services { get; init; } = new();
}
