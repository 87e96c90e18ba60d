/*
 * Builds the save that a run begins with, by playing one launch of the given world. A new player
 * is left untouched; the other two get cleared stages, pets, furniture and currencies, with
 * amounts partly drawn from the caller's Random, and the save is written last.
 */
namespace PlumTide.Dev;

/// <summary>
/// The order matters, as MonkeyRun casts 0, 1 and 2 to these values.
/// </summary>
internal enum Wealth
{
    New,
    Middling,
    Rich,
}

/// <summary>The saves that a monkey starts from.</summary>
internal static class StartingProfile
{
    public static void Prepare(PlayWorld world, Wealth wealth, Random random)
    {
        if (wealth == Wealth.New)
            return;
        bool rich = wealth == Wealth.Rich;
        world.Play(game =>
        {
            game.SettleIn();
            var save = SaveData.instance;
            int stages = StageTable.Load(StageTable.Normal).Count;
            // The upper bound of Next is exclusive, so a rich player clears 100 to 500 stages,
            // capped by the table's length.
            game.ClearStages(
                Math.Min(stages, rich ? random.Next(100, 501) : random.Next(8, 60)),
                _ => random.Next(1, 4)
            );

            // Kinds 2 to 55, shuffled so that slices of the array are random picks without
            // repeats.
            int[] kinds = [.. Enumerable.Range(2, 54)];
            random.Shuffle(kinds);
            game.PlacePets(kinds[..(rich ? 9 : 2)]);
            save.Atomically(() =>
            {
                // Starts at 9, past the most that are placed, so no kind is both placed and
                // inserted here: 31 more for the rich, 2 for the middling.
                foreach (int kind in kinds[9..(rich ? 40 : 11)])
                    save.oRMAccess.InsertDataItem(ORMAccess.CategoryType.Cat, kind);
            });
            foreach (
                var furniture in (ORMAccess.CategoryType[])[ORMAccess.CategoryType.Bowl, ORMAccess.CategoryType.Bed]
            )
                game.Place(furniture);

            var data = save.data;
            (data.diamondPoint, data.coinNum, data.trainingExp) = rich
                ? (9000, 800_000, 60_000)
                : (random.Next(40), random.Next(3000), 400);
            data.hammerPoint =
                data.shuffleNum =
                data.bombPoint =
                data.crossPoint =
                data.rainbowPoint =
                data.collectionTicket =
                    rich ? 9 : 1;
            data.cageStartFlag = random.Next(2) == 0;
            save.Save();
        });
    }
}
