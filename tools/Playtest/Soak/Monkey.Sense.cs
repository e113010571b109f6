namespace Playtest;

// The calm turns: what somebody would do who wants to win.
sealed partial class Monkey
{
    public void Proceed()
    {
        AwaitSomethingToDo();
        if (play.IsBoardOpen) Drive();
        else if (play.Ad is { IsCountingDown: true } && !dice.OneIn(20)) Wait(1);
        else AnswerCover();

        Wait(dice.Between(0.05, 0.4));
    }

    void Drive()
    {
        var isTight = play is { FreeSpaces: 1, IsAtRest: true, Game.listCarOnPark.Count: > 2 };
        if (isTight && !dice.OneIn(4)) Tap(play.Hud._sortGuestButton);
        else if (play.BestMove() is { } car) Tap(car);
    }

    // Buys what is on offer. On anything else any button will do, for some button always leads on.
    void AnswerCover()
    {
        var controls = play.ReachableControls;
        var debugPanel = Referee.DebugPanel?.Transform;
        if (debugPanel is not null && Canvas.Raycast(Screen.Size / 2)?.Transform.IsWithin(debugPanel) != true)
            controls.RemoveAll(control => control.Transform.IsWithin(debugPanel));

        if (play.OpenPopup is RewardPopup offer && controls.Contains(offer._closeButton) && !dice.OneIn(8))
            controls.Remove(offer._closeButton);

        if (controls.Count > 0) Tap(dice.Pick(controls));
    }
}
