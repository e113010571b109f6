using Varnel;

namespace Fennoway.Tests;

/// <summary>Steps that the stories about screens and popups share.</summary>
static class Stories
{
    /// <summary>One tap on the origin wins it.</summary>
    public static LevelData OneCar => Level([Car(Red)], "RRRR");

    public static TheoryData<int, int> ScreenShapes => new() { { 1080, 1920 }, { 1080, 2340 }, { 1080, 2520 }, { 1536, 2048 } };

    /// <summary>A player who is far enough on to see every offer's button.</summary>
    public static PlayOptions Veteran =>
        new() { Level = 20, Record = OneCar, Prepare = () => GameData.IsInterstitialShown = true };

    extension(Play game)
    {
        /// <summary>Wins the stored level and goes on to the next, without asking for an advertisement.</summary>
        public void WinAndGoOn()
        {
            game.StartLevel(GamePlay.CurrentLevel, OneCar);
            game.Tap(0, 0);
            game.Await<WinPopup>().ShowTransition();
            game.RunFor(0.6);
        }

        public T OpenWith<T>(Component button) where T : Popup
        {
            game.Tap(button);
            return game.Await<T>();
        }

        public void CloseWith(Component button)
        {
            game.Tap(button);
            game.AwaitBoard();
        }

        public void Tap(Component button, int times)
        {
            for (var i = 0; i < times; i++) game.Tap(button);
        }
    }
}
