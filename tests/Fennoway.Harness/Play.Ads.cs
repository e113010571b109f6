using System.Text.Json.Nodes;
using Services;
using Services.Local;

namespace Harness;

public sealed partial class Play
{
    /// <summary>How the outside services behave. It can be changed at any moment.</summary>
    public ServiceScript Script { get; }

    /// <summary>The full-screen advertisement that is up.</summary>
    public FullScreenAdView? Ad => ((LocalAds)Clients.Ads).OnScreen;

    /// <summary>What the ads centre's overlay says, while it is up.</summary>
    public string? Overlay => AdsToast.instance is { content.IsActive: true } toast ? toast.message.Value : null;

    /// <summary>The banners and medium rectangles on screen.</summary>
    public IEnumerable<BannerAdView> Banners => Scenes.FindAll<BannerAdView>();

    /// <summary>The analytics events of all launches, oldest first.</summary>
    public IReadOnlyList<(string Name, JsonNode Params)> Events => EventsIn(LocalAnalytics.FileName);

    public IReadOnlyList<(string Name, JsonNode Params)> EventsIn(string file)
    {
        if (!File.Exists(PathOf(file))) return [];
        using var reader = new StreamReader(new FileStream(PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
        return [.. lines.Where(line => line["event"] is not null).Select(line => ((string)line["event"]!, line["params"]!))];
    }

    /// <summary>Takes the network away from the device and from the services.</summary>
    public void GoOffline() => (Device.Reachability, Script.IsOffline) = (Reachability.None, true);

    /// <summary>Plays on until a full-screen advertisement is up and can be closed.</summary>
    public FullScreenAdView AwaitAd()
    {
        RunUntil(() => Ad is { CloseButton.IsRunning: true }, timeout: 30, "an advertisement is up");
        return Ad!;
    }

    /// <summary>Sits through the advertisement that is coming, to its reward if it has one, and closes it.</summary>
    public AdType WatchAd()
    {
        var ad = AwaitAd();
        RunUntil(() => !ad.IsCountingDown);
        return CloseAd();
    }

    /// <summary>
    /// Closes the advertisement that is coming as soon as that is allowed, and waits for the game to move again.
    /// </summary>
    public AdType CloseAd()
    {
        var ad = AwaitAd();
        Tap(ad.CloseButton);
        RunUntil(() => Time.Scale > 0, timeout: 1);
        return ad.Format;
    }

    /// <summary>
    /// Agrees to the consent form, confirms a birth year and closes the opening advertisement, as far as they come.
    /// </summary>
    public void PassStartup(double timeout = 120) => RunUntil(() =>
    {
        if (Scenes.FindFirst<AdsSplash>() is not { } splash) return true;
        var agree = Scenes.FindFirst<ConsentForm>()?.YesButton;
        Button?[] choices = [agree, Ad?.CloseButton, splash.yearConfirmButton, splash.yearPrevButton];
        if (Array.Find(choices, button => button is { IsRunning: true } && CanReach(button)) is { } next) Tap(next);
        return false;
    }, timeout, "the start-up has ended");
}
