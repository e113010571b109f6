namespace Playtest;

/// <summary>What the screen offers a player at this moment.</summary>
static class Outlook
{
    extension(Play play)
    {
        /// <summary>A level is in view, and a tap in its middle would reach it.</summary>
        public bool IsBoardOpen => Referee.HasGame && Canvas.Raycast(Screen.Size / 2) is null;

        public List<Control> ReachableControls =>
            [.. Scenes.FindAll<Control>().Where(found => found.IsUsable && play.CanReach(found))];

        /// <summary>
        /// An open board offers a move, with the clock and the sound running; whatever covers it offers a button of its own.
        /// Giving the level up does not count.
        /// </summary>
        public bool HasSomethingToDo => play.IsBoardOpen
            ? Time.Scale > 0 && !Audio.IsPaused && Audio.MasterVolume > 0 && play.Moves.Any()
            : Canvas.Raycast(Screen.Size / 2)?.SceneObject.GetInParents<Canvas>() is { } cover
              && play.ReachableControls.Exists(control => control.Transform.IsWithin(cover.Transform));
    }
}
