/*
 * Plays 1200 random steps for each seed and checks the rules' invariants instead of exact results.
 * Most steps call one IServerService method by reflection with made-up arguments, then compare the
 * player's wealth before and after. The others restart the game, pass midnight or set the
 * diamonds. At intervals the client's mirrors are compared with the saved documents, field by
 * field.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tests;

/// <summary>Throws random requests, restarts and days at the rules, and checks what must hold after any of them.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Taken from the interface, so a new request joins the random play without a change here,
    /// provided MakeArgument can supply its parameters.
    /// </summary>
    private static readonly MethodInfo[] Requests = typeof(IServerService).GetMethods();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NothingIsOverdrawnLostOrOutOfStep(int seed)
    {
        // The same seed feeds the game and the test's own choices, so a failing case can be
        // repeated.
        using var game = new RulesGame(seed);
        var random = new Random(seed);
        for (var step = 1; step <= 1200; step++)
        {
            // Out of 200 draws, 1 restarts, 2 pass midnight, 3 set the diamonds and the remaining
            // 194 send a request.
            switch (random.Next(200))
            {
                case 0:
                    // Brings the mirror up to date first, so the comparison across the restart
                    // starts from what the server holds.
                    game.RequestDocuments();
                    var before = Wealth(game);
                    game.Restart(daysLater: random.Next(3));
                    Assert.Equal(before, Wealth(game));
                    break;
                case < 3:
                    game.PassMidnight();
                    break;
                case < 6:
                    game.SetDiamonds(random.Next(700));
                    break;
                default:
                    SendRandomRequest(game, random);
                    break;
            }

            if (step % 40 == 0)
                AssertMirrorsMatch(game);
        }
    }

    /// <summary>
    /// The fixed order of the four amounts lets two snapshots be compared pair by pair.
    /// </summary>
    private static long[] Wealth(RulesGame game) => [game.Player.Diamond, game.Player.Hint, game.Player.Step, game.Player.Still];

    private static void SendRandomRequest(RulesGame game, Random random)
    {
        var request = Requests[random.Next(Requests.Length)];
        var arguments = request.GetParameters().Select(parameter => MakeArgument(game, random, parameter)).ToArray();
        // Both scripts get an entry whether or not the request uses it; unused ones stay queued
        // for later requests.
        DesktopAdClient.Instance.Script.Enqueue((AdEnding)random.Next(3));
        DesktopStore.Instance.Script.Enqueue(random.Next(2) == 0);
        var before = Wealth(game);

        var answers = game.Ask(rules => request.Invoke(rules, arguments));
        // A refusal may push nothing, so the player is fetched explicitly before the wealth is
        // read again.
        game.Ask(rules => rules.GetPlayerData());

        // A refusal is a payment error or any non-zero value of an enum whose type name ends in
        // Result. This relies on 0 meaning success in each such enum; a new one that breaks the
        // rule would be misjudged.
        var isRefusal = answers.Exists(answer => answer.Name == nameof(IClientService.NotifyPaymentError))
            || answers.SelectMany(answer => answer.Payload).OfType<Enum>()
                .Any(value => value.GetType().Name.EndsWith("Result", StringComparison.Ordinal) && value.ToString("D") != "0");
        var after = Wealth(game);
        Assert.True(after.Min() >= 0, $"{request.Name} overdrew");
        // Only a loss counts against a refusal, and each amount is checked alone, so a gain in one
        // cannot hide a charge in another.
        Assert.False(isRefusal && after.Zip(before).Any(pair => pair.First < pair.Second), $"{request.Name} refused and charged");
    }

    /// <summary>Mostly values that mean something to the tables, and now and then one that does not.</summary>
    private static object MakeArgument(RulesGame game, Random random, ParameterInfo parameter)
    {
        // The unknown value is one more candidate among the known ones: with four known values it
        // is drawn once in five times.
        T Pick<T>(IEnumerable<T> known, T unknown) => random.GetItems<T>([.. known, unknown], 1)[0];
        var (tables, state) = (game.Tables, game.State);
        var endless = tables.endlessLevelDataDictionary.Keys;
        var missions = state.DailyMissions.Keys.Concat(state.ActivityMissions.Keys).Concat(state.EndlessMissions.Keys.Take(3));
        var items = tables.characterItemDataDictionary.Keys.Concat(tables.petItemDataDic.Keys)
            .Concat(tables.randomEntryDic.Keys).Concat(tables.SubscriptionItemDic.Keys);
        // The first matching arm wins, so order matters: enums go before names, the int levelID
        // before the text one, and EndlessEndMessage before the arm for "message". Numbers stray
        // past their limits on purpose: with 10 levels unlocked, levelID runs from 8 to 11.
        return (parameter.Name, parameter.ParameterType) switch
        {
            (_, { IsEnum: true } type) => Pick(Enum.GetValues(type).Cast<object>(), Enum.ToObject(type, 77)),
            ("id", _) => Pick(tables.shopItemDataDictionary.Keys, -1),
            ("missionID", _) => Pick(missions, -1),
            ("args", _) => new MissionMessageArgs { missionIDs = [Pick(missions, -1), Pick(missions, -1)] },
            ("levelID", var type) when type == typeof(int) => state.UnlockedLevels + random.Next(-2, 2),
            ("levelID", _) => Pick(endless, ""),
            (_, var type) when type == typeof(EndlessEndMessage) =>
                new EndlessEndMessage { levelID = Pick(endless, ""), LevelCount = random.Next(-2, 6) },
            ("message", _) => new StoryLevelEndMessage
            {
                starNumber = (LevelStarNumber)random.Next(4),
                collectItemCount = random.Next(-1, 9),
                valueDictionary = { [KPIType.StepCount] = random.Next(-5, 20) },
            },
            ("isDouble", _) => random.Next(2) == 0,
            ("triggerState", _) => (uint)random.Next(),
            (_, var type) when type == typeof(string) => Pick(items, ""),
            _ => random.Next(-1, 6),
        };
    }

    private static void AssertMirrorsMatch(RulesGame game)
    {
        game.RequestDocuments();
        var saves = DatabaseService.Instance;
        AssertMirrors(saves.FindPlayer(), game.Player);
        AssertMirrors(saves.FindInventory(), game.Inventory);
        AssertMirrors(saves.FindState(), game.State);
        // These two totals are derived from the level states, so they are recomputed here to catch
        // an update that changed only one side.
        Assert.Equal(game.State.LevelStates.Values.Sum(level => (int)level.BestStarLevel), game.State.LevelStarAmount);
        Assert.Equal(
            game.State.LevelStates.Values.Count(level => level.UnlockState != LevelUnlockState.Lock), game.State.UnlockedLevels);
    }

    /// <summary>
    /// Walks the mirror's fields, so one that the document lacks fails, while extra fields in the
    /// document go unnoticed.
    /// </summary>
    private static void AssertMirrors(object document, object mirror)
    {
        var saved = JObject.FromObject(document);
        Assert.All(JObject.FromObject(mirror).Properties(), field =>
        {
            // This one field has different names on the two sides; the others must match by name.
            var name = field.Name == nameof(InventoryMessage.AdPowerUpItemItems) ? nameof(Inventory.AdsPowerUpItems) : field.Name;
            Assert.True(JToken.DeepEquals(saved[name], field.Value), $"{name} is {saved[name]} but mirrored as {field.Value}");
        });
    }
}
