using System.Collections;

namespace Vostrel.MRV.Tests;

/// <summary>
/// The shipped tables, loaded with the log at warning level. A lookup that misses warns, and any warning fails the test, so to
/// check that an id exists it is enough to look it up.
/// </summary>
public abstract class TableContentFixture : IDisposable
{
    protected TableContentFixture()
    {
        GameSettings.Current.LogLevel = LogLevel.Warn;
        Tables.Init();
    }

    protected HeadlessHost Host { get; } = HeadlessHost.Start();

    protected static GameDataSet Tables => GameDataSet.Instance;

    public void Dispose()
    {
        using (Host)
            Assert.DoesNotContain(Host.Entries, entry => entry.Severity >= Severity.Warning);
        GC.SuppressFinalize(this);
    }

    /// <summary>Every record of a type, however deep in whichever table it lies.</summary>
    protected static IEnumerable<T> All<T>() => Walk(Tables).OfType<T>().Distinct();

    /// <summary>The non-empty values of every text member, and every list of texts, with one of these names.</summary>
    protected static IEnumerable<string> ValuesOf(params string[] members) =>
        (from record in All<object>()
         from property in record.GetType().GetProperties()
         where members.Contains(property.Name)
         from value in property.GetValue(record) switch { string one => [one], List<string> many => many, _ => [] }
         where value.Length > 0
         select value).Distinct();

    protected static T Found<T>(T? record) where T : class => Assert.IsType<T>(record);

    protected static IItemData? Item(ItemType type, string id) => type switch
    {
        ItemType.Currency => Tables.GetCurrencyItemData(id),
        ItemType.Character => Tables.GetCharacterItemData(id),
        ItemType.Package => Tables.GetPackageItemData(id),
        ItemType.Hint => Tables.GetHintItemData(id),
        ItemType.Fragment => Tables.GetFragmentItemData(id),
        ItemType.CardItem => Tables.GetCardItemData(id),
        ItemType.SpecialItem => Tables.GetSpecialItemData(id),
        ItemType.Pet => Tables.GetPetItemData(id),
        _ => null,
    };

    private static IEnumerable<object> Walk(object? value) => value switch
    {
        IDictionary index => index.Values.Cast<object>().SelectMany(Walk),
        IList list => list.Cast<object>().SelectMany(Walk),
        not (null or Enum) when value.GetType().Assembly == typeof(GameDataSet).Assembly =>
            value.GetType().GetProperties().Where(property => property.GetMethod?.IsStatic == false)
                .SelectMany(property => Walk(property.GetValue(value))).Prepend(value),
        _ => [],
    };
}
