namespace Fennoway;

/// <summary>The faces that guests pull: good ones in a car, bad ones in the queue.</summary>
public sealed class EmojiCtrl : Component
{
    public DespawnObj[] badEmojisPref = [], goodEmojisPref = [];

    public void SpawnEmoji(bool isBad, Vector3 position) =>
        CGroupPool.Spawn(Rng.Pick(isBad ? badEmojisPref : goodEmojisPref), position.XY());
}
