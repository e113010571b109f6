/*
 * Builds the ranking popup through PopupTemplate.Dialog, which calls Fill with the new popup and
 * its panel. Fill lays out the rows and hands the popup the controls and texts it will drive
 * later. Entrant makes one lane and gathers its parts in a ContentRankUI, and RankBadge supplies
 * the rank text that also switches between flag and number.
 */
using System.Globalization;

namespace Fennoway.Staging;

/// <summary>The race board: the prizes, a lane for each entrant, and the time left.</summary>
static class RaceLayout
{
    const int Entrants = 5;
    const float RowHeight = 124, LaneWidth = 448, LaneHeight = 96, StartLine = 72;

    public static RankingPopup Build() => PopupTemplate.Dialog<RankingPopup>("Ticket race", Ribbon.Purple, Fill, width: 980);

    static void Fill(RankingPopup popup, Panel body)
    {
        popup._closeButton = body.CloseButton();
        var prizes = body.Row(220, "Prizes").Surface("ui/rounded", Grounds.Lilac);
        // Places count from 1 but the index from 0, so i = 0, 1, 2 gives x = -272, 0, 272. Prizes
        // 260 wide then stand 12 apart around the middle; the row is balanced for three only.
        foreach (var (i, coins) in RankingManager.Prizes.Index())
            Prize(prizes, place: i + 1, coins).At((i - 1) * 272, 0).PoppingIn(0.1f + 0.08f * i);

        body.Caption("Win a level to earn a ticket.", 40);
        // Five rows have four gaps between them, hence the 10 taken off: 5 * 134 - 10 = 660.
        var rows = body.Row(Entrants * (RowHeight + 10) - 10, "Entrants").LinedUp(Axis.Vertical, 10);
        popup._contentRankUIs = [.. Enumerable.Range(0, Entrants).Select(i => Entrant(rows, i))];
        popup._timeRaceText = body.Countdown();
        popup._claimRewardButton = body.Action("Claim", Face.Gold, "icon/coin").Breathing().Gleaming(1);
        popup._nextRaceButton = body.Action("Next race", Face.Green, "icon/flag");
    }

    static RectTransform Prize(Component parent, int place, int coins)
    {
        var prize = parent.Box("Prize").At(0, 0).Sized(260, 200);
        prize.Rays(210, Color.White).At(0, 22);
        prize.Icon($"icon/medal_{place}", 124).At(0, 34).Gleaming(2);
        var amount = prize.Box("Amount").Along(Anchor.Bottom, 70).LinedUp(Axis.Horizontal, 8);
        amount.Icon("icon/coin", 50);
        amount.Label(coins.ToString("N0", CultureInfo.InvariantCulture), 42).Snug();
        return prize;
    }

    /// <summary>A flag stands in for the number until the first win has ranked the entrants.</summary>
    static Text RankBadge(Component place)
    {
        var flag = place.Icon("icon/flag", 64);
        var badge = place.Icon("ui/circle", 68);
        badge.Color = Theme.Ink;
        var rank = badge.Label("", 42);
        // Whoever sets the rank writes only the text. "0" means not yet ranked and brings the flag
        // back.
        rank.Changed += () =>
        {
            flag.SceneObject.SetActive(rank.Value == "0");
            badge.SceneObject.SetActive(rank.Value != "0");
        };
        return rank;
    }

    static ContentRankUI Entrant(RectTransform rows, int index)
    {
        var row = rows.Surface("ui/well").At(0, 0).Sized(rows.Size.X, RowHeight);
        // Added before the lane and the texts so that it lies behind them; the negative insets let
        // it show as a rim around the row.
        var marker = row.Surface("ui/button_gold").Stretched(-6, -8, -6, -2).Hidden();
        // The place is that of the lane's centre, so half its width is added to put the left edge
        // at 246, just past the name, which spans 96 to 240.
        var lane = row.Surface("race/lane").At(Anchor.Left, 246 + LaneWidth / 2, 0).Sized(LaneWidth, LaneHeight);
        row.Icon("icon/ticket", 56).At(Anchor.Right, -74, 24);
        return row.SceneObject.Add(new ContentRankUI
        {
            _playerObject = marker.SceneObject,
            _rankText = RankBadge(row.Box("Rank").At(Anchor.Left, 50, 0)),
            _nameText = row.Prose("", 42).At(Anchor.Left, 168, 0).Sized(144, 60).Aligned(Anchor.Left),
            _positionText = row.Prose("", 34).At(Anchor.Right, -74, -26).Sized(124, 48),
            carRaceImage = lane.Box("Start").At(Anchor.Left, StartLine, 4).Icon($"race/car/{index}", 80),
        });
    }
}
