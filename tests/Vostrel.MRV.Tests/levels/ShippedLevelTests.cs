/*
 * Checks the stored levels as data, without running the game: solutions, rules, card rewards, the
 * order in which ideas are taught and the daily levels. All rows and maps are read once into a
 * shared list. The last test turns the question round and shows that the checks themselves notice
 * damage and turned copies.
 */
using Vostrel.MRV.Tools;
using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tests;

public class ShippedLevelTests
{
    private static readonly LevelFiles Files = LevelFiles.Shipped;
    /// <summary>
    /// Shared by the tests and indexed as id - 1, so it must not be changed by any of them.
    /// </summary>
    private static readonly List<StoredLevel> Levels = Files.Rows().ConvertAll(Files.Read);

    [Fact]
    public void Every_level_is_won_by_its_stored_solution_and_meets_the_rules()
    {
        // Ids must run from 1 to 201 in order; the lookups by id - 1 in this class depend on it.
        Assert.Equal(Enumerable.Range(1, 201), Levels.Select(level => level.Row.LevelID));
        Assert.All(Catalogue.Slots, slot => Assert.Empty(LevelCheck.Faults(Levels[slot.Id - 1], slot.Use)));
        Assert.Empty(LevelCheck.Repeats(Levels));
    }

    [Fact]
    public void The_first_books_solutions_are_proved_shortest_and_its_riddles_fair()
    {
        var solver = new Solver();
        // The first forty levels are solved afresh. A missing solution gives null, which fails the
        // assertion just as an unproved one does.
        Assert.All(Levels[..40], level =>
        {
            var found = solver.Solve(level.Puzzle);
            Assert.True(found?.IsProved);
            Assert.Empty(LevelCheck.FaultsAgainst(level, found, solver));
        });
    }

    [Theory]
    [InlineData(8)]
    [InlineData(32)]
    [InlineData(62)]
    [InlineData(96)]
    [InlineData(121)]
    public void The_same_seed_gives_the_same_files(int id)
    {
        // Makes the level again from the catalogue and its seed. Both the map text and the table
        // row must match the stored ones exactly, so a change to the generator shows up here.
        var made = StoredLevel.Make(Catalogue.Level(id), Catalogue.Seed);

        Assert.Equal(File.ReadAllText(Files.MapPath(made.Row.AssetName)), LevelFiles.Format(made.Map));
        Assert.Equal(TableFile.Format(Levels[id - 1].Row), TableFile.Format(made.Row));
    }

    [Fact]
    public void Every_card_can_be_filled_from_the_levels_of_its_page()
    {
        var cards = Files.ListOf<CardItemData>("CardItemData", "CardItems").ToDictionary(card => card.ItemID);
        foreach (var page in Files.ListOf<LevelPageData>("LevelData", "LevelPages"))
        {
            // The position of a card on its page gives its flag: slot 0 is 1, slot 1 is 2, slot 2
            // is 4.
            foreach (var (slot, card) in page.CardList.Index())
            {
                var rows = Levels.Select(level => level.Row).Where(row => row.CardAssetName == card).ToList();
                var needed = cards[card].UnlockCardInfo;
                // The levels that carry the card must together hold at least the amount it needs.
                // A card without unlock information fails too, because a comparison with null is
                // false.
                Assert.True(rows.Sum(row => row.MaxCollectionAmount) >= needed?.Amount, card);
                Assert.All(rows, row => Assert.Equal(
                    (page.PageID, (CardSlotItem)(1 << slot), needed?.ItemID),
                    (row.PageID, row.CardSlotFlag, row.CollectFragmentID)));
            }
        }
    }

    [Fact]
    public void No_idea_appears_before_the_small_level_that_teaches_it()
    {
        // Levels are walked in ascending id and only the first use of each kind is kept, so the
        // level beside it is the earliest one that has it.
        var firstUses = Levels.SelectMany(level => LevelCheck.Kinds(level).Select(kind => (kind, level)))
            .DistinctBy(use => use.kind)
            .ToList();

        Assert.Equal(
            "steps 1, make-room 2, collect 4, turning 7, pitfalls 14, crossing 21, hidden 31, two-walkers 41, shared-goal 46, own-goals 54, "
            + "auto-move 61, riding 81",
            string.Join(", ", firstUses.Select(use => $"{use.kind} {use.level.Row.LevelID}")));
        // Four rows is what counts as a small level here.
        Assert.All(firstUses, use => Assert.Equal(4, use.level.Puzzle.Rows));
    }

    [Fact]
    public void Daily_levels_hold_only_what_the_book_has_taught_when_they_open_and_their_help_says_it()
    {
        // Midnight Trek's road is whole but for blank tiles in its way: its help must teach making room.
        Assert.Contains("make-room", LevelCheck.Kinds(Levels[197]));
        Assert.Equal(2, BoardLesson.Of(Levels[197].Map, collects: false));
        // Only the first ten levels count as taught, so a daily level may use no kind that first
        // appears later.
        var taught = Levels[..10].SelectMany(LevelCheck.Kinds).ToHashSet();
        Assert.All(Catalogue.Slots.Where(slot => slot.Use == LevelUse.Daily), slot =>
        {
            var level = Levels[slot.Id - 1];
            Assert.Subset(taught, LevelCheck.Kinds(level).ToHashSet());
            var kinds = LevelCheck.Kinds(level).ToHashSet();
            // Turning outranks making room: a level with both must get lesson 7, one with only
            // make-room lesson 2, and one with neither lesson 1.
            var lesson = kinds.Contains("turning") ? 7 : kinds.Contains("make-room") ? 2 : 1;
            Assert.Equal(lesson, BoardLesson.Of(level.Map, collects: false));
        });
    }

    [Fact]
    public void The_check_notices_a_damaged_map_and_a_turned_copy()
    {
        // Each entry spoils one thing: a missing solution step, a missing path node, a stray
        // collectible, a wrong rotation or a changed lock.
        Action<MapConfigItemJson>[] damages =
        [
            map => map.stepRecord = map.stepRecord?[1..],
            map => map.pathNodesA = map.pathNodesA?[1..],
            map => map.mapConfig[0].containsCollect = true,
            map => map.GetConfigDataByIndex(2, 2).rotateCount = 2,
            map => map.GetConfigDataByIndex(2, 3).lockSemaphore = 0,
        ];
        var row = Levels[6].Row;
        Assert.All(damages, damage =>
        {
            // The map is read anew for each damage, so a fault that is found belongs to this
            // damage and not to an earlier one.
            var map = Files.Read(row).Map;
            damage(map);
            Assert.NotEmpty(LevelCheck.Faults(new(row, map), LevelUse.Story));
        });

        // The second drawing is the first turned clockwise: its left column, read upwards, becomes
        // the top row "o . Av". The third swaps the first two cells of that row, which makes it a
        // different board.
        var fingerprint = Symmetry.Fingerprint(Notation.Read("A> ┐ \n . │ \n o G^"));
        Assert.Equal(fingerprint, Symmetry.Fingerprint(Notation.Read("o . Av \n G> ─ ┘")));
        Assert.NotEqual(fingerprint, Symmetry.Fingerprint(Notation.Read(". o Av \n G> ─ ┘")));
    }
}
