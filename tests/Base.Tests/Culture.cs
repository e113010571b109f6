using System.Globalization;

namespace Base.Tests;

/// <summary>Switches the test's culture until it is disposed.</summary>
sealed class Culture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Culture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
