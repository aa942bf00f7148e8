/*
 * Checks how ObjectiveManager passes posted events to its objectives and when these complete. The
 * first test folds one event into a stored value for several operations and comparisons. The
 * second lets completion handlers post further events, to fix the order and number of completions.
 */
namespace Vostrel.MRV.Tests;

public sealed class ObjectiveTests
{
    /// <summary>
    /// The stored 5 and the event's 3 give 8 by Add, 5 by Max and 3 by Overwrite; the comparison
    /// with the target then decides the state.
    /// </summary>
    [Theory]
    [InlineData(KPIValueOperation.Add, KPICompleteFunction.GreaterEqual, 8, 8, MissionState.Completed)]
    [InlineData(KPIValueOperation.Add, KPICompleteFunction.Greater, 8, 8, MissionState.Uncompleted)]
    [InlineData(KPIValueOperation.Max, KPICompleteFunction.Equal, 3, 5, MissionState.Uncompleted)]
    [InlineData(KPIValueOperation.Overwrite, KPICompleteFunction.Less, 4, 3, MissionState.Completed)]
    public void AnEventOfThreeIsFoldedIntoAValueOfFive(
        KPIValueOperation operation, KPICompleteFunction function, int target, int value, MissionState state)
    {
        using var host = HeadlessHost.Start();
        var record = new MissionMessage { CurrentValue = 5 };
        var manager = new ObjectiveManager();
        manager.AddObjective(new Mission(record, KPIType.Score, operation, function, target));

        // An event of another type must leave the record alone.
        manager.PostEvent(KPIType.Coin, 100);
        manager.PostEvent(KPIType.Score, 3);
        Assert.Equal((value, state), (record.CurrentValue, record.State));
    }

    [Fact]
    public void ObjectivesCompleteOnceEvenWhenACompletionPostsAnotherEvent()
    {
        using var host = HeadlessHost.Start();
        var manager = new ObjectiveManager();
        var steps = new LevelMission(
            new MissionMessage(), KPIType.Score, KPIValueOperation.Add, KPICompleteFunction.GreaterEqual,
            maxTargetValue: 9, currentTargetValue: 2);
        List<string> completed = [];
        steps.CurrentLevelMissionCompleted += () => completed.Add("step");
        manager.AddObjective(steps);
        foreach (var name in new[] { "first", "second" })
        {
            var mission = new Mission(new MissionMessage(), KPIType.Score, KPIValueOperation.Add, KPICompleteFunction.Greater, 0);
            mission.MissionCompleted += () =>
            {
                completed.Add(name);
                manager.PostEvent(KPIType.Score, 1);
            };
            manager.AddObjective(mission);
        }

        // The outer event brings steps to 1 and completes "first", whose handler posts at once and
        // lifts steps to its target of 2. Only then is "second" reached, and no later event
        // completes anything twice.
        manager.PostEvent(KPIType.Score, 1);
        Assert.Equal(["first", "step", "second"], completed);
    }
}
