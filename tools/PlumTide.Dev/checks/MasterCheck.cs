/*
 * Reads the master tables through the game's own access class, inside a played world, and reports
 * rows that break a rule. Problems first collects the event pets from the server's tables, then
 * plays without a first scene and runs five groups of checks on the loaded master data. Each group
 * is a lazy iterator that yields one line per fault. Some groups lean on others: the race check
 * walks ids upwards and counts on the ids having no gaps.
 */
using PlumTide.Harness;
using PlumTide.Server;
using static PlumTide.Foundation.ORMAccessMst;

namespace PlumTide.Dev;

/// <summary>The master tables, read as the game reads them, have no gaps and refer only to things that exist.</summary>
internal sealed class MasterCheck : ICheck
{
    /// <summary>
    /// The remainder by this folds a hard stage back to its plain number, so stage_no 2005 is held
    /// against the stage count as 5.
    /// </summary>
    private const int HardWorldOffset = 2000;
    private const int LeastStarsBetweenLevels = 3;
    private const int PetCategory = (int)BuyDiamondWindow.Category.Cat;

    // At this sum the speed of a tired runner is divided by zero.
    private const int GutsLimit = 200;

    public IEnumerable<string> Problems()
    {
        string[] problems = [];
        using var world = new PlayWorld();
        var backend = world.Server.Backend;
        var events = new EventPets(
            [.. backend.Table<TicketPet>("event-pets.csv").Select(sale => sale.Kind)],
            [
                .. backend
                    .Table<EventPrize>("event-prizes.csv")
                    .Where(prize => prize.Category == PetCategory)
                    .Select(prize => prize.ItemId),
            ]
        );
        world.Play(
            game =>
            {
                // The storage is shown first because the next line reads SaveData.instance.
                game.Show(new SceneObject().Add(SaveData.Storage(null)));
                var master = SaveData.instance.oRMAccessMst;
                // Spreading the iterators into an array runs them here, while the world is still
                // playing; left lazy, they would query the tables after it had ended.
                problems =
                [
                    .. Gaps(master),
                    .. Pets(master, events),
                    .. Levels(master),
                    .. Race(master),
                    .. Texts(master),
                ];
            },
            firstScene: null
        );
        return problems;
    }

    private static IEnumerable<string> Gaps(ORMAccessMst master)
    {
        string[] tables =
        [
            "cat",
            "level",
            "skill",
            "mix",
            "stage_coin",
            "training",
            "collection",
            "race_rival",
            "decoration",
            "effect",
        ];
        foreach (string table in tables)
        {
            // With unique ids in order, a first id of 1 and a last id equal to the count leave no
            // room for a gap: 1, 2, 4 has 3 rows but ends at 4. The test for an empty table comes
            // first, as it guards the two lookups by index.
            var ids = master.Database!.Query<Tbl_Utility>($"SELECT id FROM mst_{table} ORDER BY id");
            if (ids is [] || ids[0].id != 1 || ids[^1].id != ids.Count)
                yield return $"mst_{table}: the ids must run from 1 without gaps.";
        }
        if (master.GetMstCollectionAll().Count != CollectionManager.Collection_Type_Num)
            yield return $"mst_collection: the book has {CollectionManager.Collection_Type_Num} pieces.";
    }

    private static IEnumerable<string> Pets(ORMAccessMst master, EventPets events)
    {
        foreach (var pet in master.GetMstCatAll())
        {
            if (pet.image_id != pet.id || !ArtLibrary.Has(null, $"bird_{pet.id}_1"))
                yield return $"mst_cat {pet.id}: image_id must be its id, and name a picture.";
            // A skill that is not found gives null, which matches neither type, so a missing skill
            // and one of the wrong type are reported alike.
            if ((SkillType?)master.GetMstSkill(pet.skill_id)?.type is not (SkillType.Random or SkillType.Choose))
                yield return $"mst_cat {pet.id}: skill {pet.skill_id} is no puzzle skill.";
            if ((SkillType?)master.GetMstSkill(pet.skill_score_id)?.type is not SkillType.Score)
                yield return $"mst_cat {pet.id}: skill {pet.skill_score_id} is no score skill.";
            if (!CanBeWon(master, events, pet))
                yield return $"mst_cat {pet.id}: it cannot be won by stage_no {pet.stage_no} and its conditions.";
        }
        foreach (var born in SaveData.instance.mixList.SelectMany(mix => mix.born))
            if (master.GetMstCat(born.born_id) is null)
                yield return $"mst_mix: there is no pet {born.born_id}.";
    }

    /// <summary>
    /// A positive stage_no is a real stage: it must lie within the stage count, the lookup by stage
    /// must return this very pet, and the condition must be pattern 1 with a value up to 3, or
    /// pattern 2. Two pets on one stage therefore cannot both pass. Other values name a special
    /// way, each tested against the table or field that it depends on. A way without an arm of its
    /// own passes if the enum defines it.
    /// </summary>
    private static bool CanBeWon(ORMAccessMst master, EventPets events, Mst_Cat pet) =>
        (SpecialStageNo)pet.stage_no switch
        {
            > 0 => pet.stage_no % HardWorldOffset <= master.GetMstStageCoinAll().Count
                && master.GetMstCatStageCondition(pet.stage_no)?.id == pet.id
                && pet is { condition_patterns1: 1, condition_patterns1_value: <= 3 } or { condition_patterns1: 2 },
            SpecialStageNo.Mix => pet.condition_patterns1 > 0,
            SpecialStageNo.StageStart or SpecialStageNo.StageContinue => pet.condition_patterns1_value > 0,
            SpecialStageNo.Diamond => pet.price > 0,
            // The pet list marks these as on sale, yet no button sells them.
            SpecialStageNo.Purchase => false,
            SpecialStageNo.Gacha => GachaTest.roulette_list.Exists(row =>
                row.e_cat == PetCategory && row.e_id == pet.id
            ),
            SpecialStageNo.Collection => CollectionManager.itemGetInfoList.Any(prize => prize.id == pet.id),
            SpecialStageNo.SpecialEvent => events.Sold.Contains(pet.id),
            SpecialStageNo.EventOnly => events.Prizes.Contains(pet.id),
            // The other ways have no prize table that a kind could be missing from.
            var way => Enum.IsDefined(way),
        };

    private static IEnumerable<string> Levels(ORMAccessMst master)
    {
        var levels = master.GetMstLevelAll();
        // Zipping the list with itself less its first row pairs neighbours: rows 1, 2, 3 give (1,
        // 2) and (2, 3).
        foreach (var (lower, level) in levels.Zip(levels.Skip(1)))
        {
            // A rise from 10 to 13 stars passes, while one from 10 to 12 is reported.
            if (level.star - lower.star < LeastStarsBetweenLevels)
                yield return $"mst_level {level.id}: one stage could pass it and the level below together.";
            if (!Enum.IsDefined((ItemType)level.item_type))
                yield return $"mst_level {level.id}: there is no reward type {level.item_type}.";
        }

        var training = master.GetMstTrainingAll();
        foreach (var (row, next) in training.Zip(training.Skip(1)))
        {
            // The last pair must be equal and each earlier pair must rise: 10, 20, 30, 30 passes,
            // but 10, 20, 30, 40 is reported at its last row.
            if (next == training[^1] ? next.exp != row.exp : next.exp <= row.exp)
                yield return $"mst_training {next.id}: exp must rise, and be equal in the last two rows.";
            if (!Enum.IsDefined((ItemType)row.item_type))
                yield return $"mst_training {row.id}: there is no reward type {row.item_type}.";
        }
    }

    private static IEnumerable<string> Race(ORMAccessMst master)
    {
        // Adds up the best guts of each dress type, which is the most that one outfit can reach.
        int mostGuts = 0;
        for (int type = 0; type < (int)DressUp.Type.Max; type++)
        {
            // The race categories are taken to follow the dress types in the same order, starting
            // at Head.
            int category = (int)ORMAccess.CategoryType.Head + type;
            var items = Enumerable
                .Range(1, DressUp.GetTypeMaxNum(type))
                .Select(id => master.GetRaceMst_Paramater(category, id, TopDressLevel))
                .ToList();
            // Item ids start at 1, so the index of the first null plus 1 is the id of the missing
            // item. Only that first one is named for a type.
            if (items.Contains(null))
                yield return $"dress_item: item {items.IndexOf(null) + 1} of type {category} is missing.";
            // A missing item counts as 0 guts, so the sum can still be taken after the report
            // above.
            mostGuts += items.Max(item => item?.guts ?? 0);
        }
        // A sum of 199 passes and 200 is reported.
        if (mostGuts >= GutsLimit)
            yield return $"dress_item: an outfit reaches {mostGuts} guts, and must stay below {GutsLimit}.";

        for (int difficulty = 1; difficulty <= 3; difficulty++)
            if (master.GetRaceMst_RivalList(difficulty) is null)
                yield return $"mst_race_rival: difficulty {difficulty} has too few rivals.";
        // The walk ends at the first id without a rival, so it reaches the whole table only if the
        // ids run without gaps, which Gaps tests.
        for (int id = 1; master.GetRaceMst_Rival(id) is { } rival; id++)
        {
            int[] outfit = [rival.head_item, rival.clothes_item, rival.face_item];
            // The place in the array is the dress type, so the order head, clothes, face must
            // match DressUp.Type. Item 0 is accepted, as are the ids up to the type's highest.
            if (outfit.Where((item, type) => item < 0 || item > DressUp.GetTypeMaxNum(type)).Any())
                yield return $"mst_race_rival {id}: it wears an item that does not exist.";
        }
    }

    private static IEnumerable<string> Texts(ORMAccessMst master)
    {
        var table = LocalizationCustom.dictionary;
        foreach (var pet in master.GetMstCatAll())
        {
            foreach (string key in new[] { pet.description, pet.detail }.Where(key => !table.ContainsKey(key)))
                yield return $"mst_cat {pet.id}: there is no text \"{key}\".";
            // The row under the Hamster key must begin with the pet's name and name_en, and must
            // equal the whole row that is keyed by the name itself. If either row is missing the
            // test fails: the first by TryGetValue, the second because an empty list cannot equal
            // one that holds two names.
            bool agrees =
                table.TryGetValue($"Hamster{pet.id}", out var names)
                && names.Take(2).SequenceEqual([pet.name, pet.name_en])
                && names.SequenceEqual(table.GetValueOrDefault(pet.name, []));
            if (!agrees)
                yield return $"mst_cat {pet.id}: its names and the texts \"Hamster{pet.id}\" and \"{pet.name}\" must agree.";
        }
        foreach (var piece in master.GetMstCollectionAll().Where(piece => !table.ContainsKey(piece.description)))
            yield return $"mst_collection {piece.id}: there is no text \"{piece.description}\".";
    }

    /// <summary>The kinds that the weekly event sells, and those that events give as prizes.</summary>
    private sealed record EventPets(HashSet<int> Sold, HashSet<int> Prizes);
}
