namespace Varnel;

/// <summary>Checks once, when it starts, whether the device is online.</summary>
public sealed class NetworkManager : GameFrameworkComponent
{
    public InternetChecker? InternetChecker { get; private set; }

    /// <summary>False until the check has answered.</summary>
    public bool IsOnline { get; private set; }

    protected override void OnStart()
    {
        InternetChecker = SceneObject.GetOrAdd<InternetChecker>();
        StartRoutine(Await(InternetChecker.CheckNetwork()));
    }

    IEnumerator<Wait> Await(Task<bool> check)
    {
        yield return Wait.Until(() => check.IsCompleted);
        IsOnline = check.Result;
        Logg.Log($"Is online: {IsOnline}");
    }
}
