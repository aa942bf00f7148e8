/*
 * Records what observable lists, dictionaries and models announce, and in which order. Watch
 * subscribes to both events of a collection and writes every announcement into the shared list,
 * and Expect clears that list, makes one change and compares the joined text. Steps within a test
 * build on the contents left by earlier ones, so their order matters.
 */
namespace Vostrel.MRV.Tests;

public sealed class ObservableTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The list announces calls, not differences: clearing an empty list, replacing an item with
    /// its equal and removing a missing one are all heard. Turning IsNotifying off silences the
    /// collection event but not Count.
    /// </summary>
    [Fact]
    public void AListAnnouncesEveryCallAndThenItsCount()
    {
        var list = Watch(new ObservableList<string>());

        Expect("Reset Count", list.Clear);
        Expect("Add+b+a Count", () => list.AddRange(["b", "a"]));
        Expect("Add+c Count", () => list.Insert(0, "c"));
        Expect("Move+a+b+c Count", () => list.Sort());
        Expect("Replace+a-a Count", () => list[0] = "a");
        Expect("Remove-z Count", () => Assert.False(list.Remove("z")));
        Expect("Remove-b-c Count", () => list.RemoveRange(1, 2));
        list.IsNotifying = false;
        Expect("Count", () => list.Add("d"));
    }

    [Fact]
    public void ADictionaryAnnouncesOnlyRealChangesAndItsPropertiesFirst()
    {
        const string Properties = "Count Item[] Keys Values";
        var map = Watch(new ObservableDictionary<int, string>());

        Expect("", map.Clear);
        Expect($"{Properties} Add+[1, a]", () => map[1] = "a");
        Expect("", () => map[1] = "a");
        Expect($"{Properties} Replace+[1, b]-[1, a]", () => map[1] = "b");
        Expect("", () =>
            Assert.Throws<ArgumentException>(() => map.AddRange(new Dictionary<int, string> { [2] = "c", [1] = "d" })));
        // Silence here proves that the refused AddRange did not leave key 2 behind, although it
        // comes before the duplicate key 1.
        Expect("", () => map.Remove(2));
        Expect($"{Properties} Remove-[1, b]", () => map.Remove(1));
    }

    /// <summary>
    /// Once removes itself while the handlers are being walked, so the next handler moves into its
    /// place and is passed over, while the one just added is still reached. Hence the first change
    /// is heard only as "late", and the third by both.
    /// </summary>
    [Fact]
    public void AModelAnnouncesChangesOnlyAndWalksItsLiveHandlers()
    {
        var model = new SampleModel();
        void Once(object sender, string? name)
        {
            model.PropertyChanged -= Once;
            model.PropertyChanged += (_, _) => heard.Add("late");
        }

        model.PropertyChanged += Once;
        model.PropertyChanged += (_, name) => heard.Add($"{name}");

        Expect("late", () => model.Number = 1);
        Expect("", () => model.Number = 1);
        Expect("Number late", () => model.Number = 2);
    }

    private T Watch<T>(T collection) where T : INotifyCollectionChanged, INotifyPropertyChanged
    {
        collection.PropertyChanged += (_, name) => heard.Add($"{name}");
        collection.CollectionChanged += (_, change) => heard.Add(change.Action
            + string.Concat(change.NewItems.Cast<object>().Select(item => $"+{item}"))
            + string.Concat(change.OldItems.Cast<object>().Select(item => $"-{item}")));
        return collection;
    }

    private void Expect(string announcements, Action change)
    {
        heard.Clear();
        change();
        Assert.Equal(announcements, string.Join(' ', heard));
    }
}
