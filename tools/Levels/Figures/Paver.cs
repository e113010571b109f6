namespace Levels;

/// <summary>Cars that are laid together, the cells they cover, and how welcome they are there.</summary>
sealed class Tile(Slot[] slots, int[] cells, float worth)
{
    public Slot[] Slots => slots;
    public int[] Cells => cells;
    public float Worth => worth;
}

/// <summary>Chooses tiles that do not overlap and are worth the most together, by simulated annealing.</summary>
static class Paver
{
    const int TriesPerTile = 300;

    /// <summary>The loss, in cells for each car, that is readily accepted at the start and at the end.</summary>
    const float Hot = 1.6f, Cold = 0.35f;

    public static List<Tile> Lay(Tile[] tiles, int cellCount, Random random)
    {
        var owners = new Tile?[cellCount];
        var displaced = new List<Tile>();
        var tries = tiles.Length * TriesPerTile;
        for (var i = 0; i < tries; i++)
        {
            var tile = tiles[random.Next(tiles.Length)];
            var allowance = -float.Lerp(Hot, Cold, i / (float)tries) * tile.Slots.Length * MathF.Log(1 - random.NextSingle());
            if (!Outweighs(tile, tile.Worth + allowance)) continue;
            foreach (var old in displaced) Assign(old, null);
            Assign(tile, tile);
        }

        return [.. owners.OfType<Tile>().Distinct()];

        bool Outweighs(Tile tile, float budget)
        {
            displaced.Clear();
            foreach (var cell in tile.Cells)
            {
                if (owners[cell] is not { } owner || displaced.Contains(owner)) continue;
                displaced.Add(owner);
                if ((budget -= owner.Worth) < 0) return false;
            }

            return budget >= 0;
        }

        void Assign(Tile tile, Tile? owner)
        {
            foreach (var cell in tile.Cells) owners[cell] = owner;
        }
    }
}
