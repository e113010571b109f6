namespace Fennoway.Staging;

/// <summary>The rows that several popups share.</summary>
static class PanelRows
{
    public const string NoPurchases = "Purchases are not available.";

    extension(Panel body)
    {
        /// <summary>A picture that pops up on a coloured ground, before turning rays.</summary>
        public Image Showcase(string picture, Color ground, float height = 380)
        {
            var stage = body.Row(height + 60, "Showcase").Surface("ui/rounded", ground).With(new ClipArea());
            stage.Rays(body.RowWidth + 60, Color.White.Fade(0.7f));
            stage.Icon("ui/glow", height + 60).Color = Color.White.Fade(0.6f);
            stage.Icon(picture, height).PoppingIn(0.08f);
            return stage;
        }

        /// <summary>The two ways to pay for a booster.</summary>
        public (Button Coins, Text Price, Button Video) CoinsOrVideo()
        {
            var (row, width) = (body.Buttons(), (body.RowWidth - Theme.Gap) / 2);
            var coins = row.Button("Coins", Face.Gold, width, icon: "icon/coin");
            return (coins, coins.Words(), row.Button("Free", Face.Green, width, icon: "icon/video").Gleaming());
        }

        /// <summary>A clock and the time left. The text's parent is the row, which a popup may switch off.</summary>
        public Text Countdown()
        {
            var pill = body.Row(84, "Countdown").Sized(360, 84).With(new Image { Sprite = Theme.Sprite("ui/pill") });
            pill.Icon("icon/clock", 104).At(Anchor.Left, 40, 6);
            return pill.Label("Ended", 50).Stretched(96, 0, 28, 0);
        }
    }
}
