/*
 * Table builds the CarData that the game reads its looks from. The lists made by ByColor are
 * indexed by colour number and each sizeCarSprites by size number, so the folders of baked sprites
 * must be numbered the same way.
 */
namespace Fennoway.Staging;

/// <summary>Fills the table of car and guest art from the baked sprites and their geometry.</summary>
static class CarArt
{
    const float IdleRate = 8, RunRate = 18;
    const string Idle = "idle";

    /// <summary>
    /// The index is the colour number. ByColor reads an entry for each number below
    /// CarShape.ColorCount, so a shorter list would throw.
    /// </summary>
    static readonly uint[] Colors = [0xBC0105, 0xFC6200, 0xFCEC58, 0x0CB175, 0x88FFFF, 0x3158EF, 0x600382, 0xF975DB];

    public static CarData Table() => new()
    {
        guestAnimators = ByColor(GuestAnimations),
        listCarSprites = ByColor(color => new CarSprites
        {
            sizeCarSprites = [.. Enumerable.Range(0, CarShape.SizeCount).Select(size => Body($"car/{color}/{size}"))],
        }),
        sizeCarColliders = [.. BoardGeometry.Current.Sizes.Select(shape => new CarCollider(shape))],
        spriteBgTxt = Resources.LoadFrames("garage/label"),
        colorsBoard = ByColor(color => Color.Hex(Colors[color])),
    };

    static T[] ByColor<T>(Func<int, T> make) => [.. Enumerable.Range(0, CarShape.ColorCount).Select(make)];

    static CarSpriteDirects Body(string path) =>
        new() { carSpriteDirects = Resources.LoadFrames(path), spriteOpen = Props.SpriteAt(path + "/open") };

    /// <summary>
    /// Both runs fall back to idle once IsRun is false. No transition here leads into a run or into
    /// sitting, so those states must be entered by name. The state's name is also its folder of
    /// frames.
    /// </summary>
    static AnimationSet GuestAnimations(int color)
    {
        return new AnimationSet(
            [State(Idle, IdleRate), State(Guest.RunFront, RunRate), State(Guest.RunLeft, RunRate), State(Guest.Sit, IdleRate)],
            new AnimationTransition(Guest.RunFront, Idle, Guest.IsRun, false),
            new AnimationTransition(Guest.RunLeft, Idle, Guest.IsRun, false));

        AnimationState State(string name, float rate) => new(name, Resources.LoadFrames($"guest/{color}/{name}"), rate);
    }
}
