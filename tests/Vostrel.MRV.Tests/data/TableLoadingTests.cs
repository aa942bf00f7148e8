/*
 * Checks how game tables are loaded, cached and validated, and how the weighted draws built from
 * them share out their chances. DataManager turns JSON or BSON into typed rows and keeps each
 * table by its path; GameDataSet.Init then builds the lookups from them. The tests feed their own
 * JSON through PreLoad or Deserialize, or use the host's tables, and check results, exceptions and
 * log entries. The draw test needs no host, as it builds its boxes directly.
 */
using System.Text;

namespace Vostrel.MRV.Tests;

public class TableLoadingTests
{
    private const string Currencies = "Common/CurrencyItemData";

    [Fact]
    public void A_table_is_read_once_and_a_missing_one_stays_missing()
    {
        using var host = HeadlessHost.Start();
        var loader = DataManager.Instance;
        var first = loader.Load<CurrencyItemContainer>(Currencies);

        // Asking for the wrong type gives null but must not disturb the cached table, which the
        // next line gets back as the same object.
        host.ExpectError("Type not match", () => Assert.Null(loader.Load<PetItemContainer>(Currencies)));
        Assert.Same(first, loader.Load<CurrencyItemContainer>(Currencies));

        host.ExpectError("File Data/Nowhere is not found.", () => Assert.Null(loader.Load<PetItemContainer>("Nowhere")));
        Assert.Null(loader.Load<PetItemContainer>("Nowhere"));

        loader.PreLoad(Currencies, typeof(CurrencyItemContainer), """{ "CurrencyItems": [] }""");
        Assert.True(host.Logged(Severity.Warning, $"Replace data {Currencies}"));
        Assert.Equal(0, loader.Load<CurrencyItemContainer>(Currencies)?.CurrencyItems.Count);
    }

    [Theory]
    [InlineData("", "the file is empty")]
    [InlineData("{}", "'CurrencyItems' not found")]
    [InlineData("""{ "CurrencyItems": [{ "Amount": "many" }] }""", "CurrencyItems[0].Amount")]
    [InlineData("""{ "CurrencyItems": [null] }""", "has no key")]
    [InlineData("""{ "CurrencyItems": [{ "ItemID": "A" }, { "ItemID": "A" }] }""", "have the key A")]
    [InlineData("""{ "CurrencyItems": [{ "ItemID": "A", "Extra": "B" }, { "ItemID": "B", "Extra": "B" }] }""", "of A loops")]
    public void A_broken_table_names_its_file_and_the_fault(string json, string fault)
    {
        using var host = HeadlessHost.Start();
        // Both calls are inside because a fault may surface while the JSON is parsed or only when
        // Init links the rows. In the last case A leads to B and B leads to itself, and the error
        // names A, where the search began.
        var error = Assert.Throws<TableException>(() =>
        {
            DataManager.Instance.PreLoad(Currencies, typeof(CurrencyItemContainer), json);
            GameDataSet.Instance.Init();
        });
        Assert.StartsWith($"Data/{Currencies}.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Rows_convert_from_numbers_flag_sets_other_letter_case_and_bson()
    {
        // One row covers a leading byte order mark, a property name in lower case, an enum given
        // as a number, flags given as names and an unknown property, which is ignored. The two
        // flags add up to 64 + 1 = 65.
        const string json = "\uFEFF" + """{ "itemtype": 3, "ItemCategory": "ExemptAD, MonthlyCard", "Unknown": 1 }""";
        var package =
            Assert.IsType<PackageItemData>(new DataManager().Deserialize(Encoding.UTF8.GetBytes(json), typeof(PackageItemData)));
        Assert.Equal((ItemType.Package, (PackageCategoryFlag)65), (package.ItemType, package.ItemCategory));

        var fromBson =
            new DataManager { fileFormat = FileFormat.Bson }.Deserialize(package.ToBson() ?? [], typeof(PackageItemData));
        Assert.Equal(package.ItemCategory, Assert.IsType<PackageItemData>(fromBson).ItemCategory);
    }

    [Fact]
    public void Loading_again_changes_nothing_and_a_lookup_that_misses_warns()
    {
        using var host = HeadlessHost.Start();
        GameSettings.Current.LogLevel = LogLevel.Warn;
        var tables = GameDataSet.Instance;
        tables.Init();
        // The last entry's TotalWeight equals that of the whole box, so it is a running sum. If
        // the second Init added to the old sums, the box would no longer match this value.
        var last = tables.GetGachabox(GachaboxType.NormalA)?.EntryList[^1].TotalWeight;
        tables.Init();

        Assert.Equal(last, tables.GetGachabox(GachaboxType.NormalA)?.TotalWeight);
        Assert.Null(tables.GetShopItemData(999));
        Assert.Null(tables.GetPackageItemData(PackageCategoryFlag.ExemptAD | PackageCategoryFlag.MonthlyCard));
        Assert.True(host.Logged(Severity.Warning, "Invalid ShopItem ID 999"));
        Assert.True(host.Logged(Severity.Warning, "Invalid PackageCategoryFlag ExemptAD, MonthlyCard"));
    }

    /// <summary>
    /// The last number is the count of draws that give null. Weights 5, 0, 5 fill 10 of the 100
    /// numbers and leave 90 misses. With 60 and 60 the numbers run out at 99, so the second entry
    /// gets 40 and nothing misses.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0, 5 }, new[] { 5, 0, 5, 90 })]
    [InlineData(new[] { 30, 50 }, new[] { 30, 50, 20 })]
    [InlineData(new[] { 60, 60 }, new[] { 60, 40, 0 })]
    [InlineData(new int[0], new[] { 100 })]
    public void Of_the_numbers_below_100_each_entry_is_drawn_for_as_many_as_its_weight(int[] weights, int[] sharesThenMisses)
    {
        void Check<T>(Func<int, T> entry, Func<List<T>, Func<int, T?>> build) where T : class
        {
            List<T> entries = [.. weights.Select(entry)];
            // Draws once for each number from 0 to 99, so the counts are exact and nothing depends
            // on chance.
            List<T?> drawn = [.. Enumerable.Range(0, 100).Select(build(entries))];
            // T is a class type parameter, so == compares references, and two entries of equal
            // weight are counted apart.
            Assert.Equal(sharesThenMisses, entries.Append(null).Select(wanted => drawn.Count(one => one == wanted)));
        }

        Check(weight => new GachaboxEntry { Weight = weight }, list => new Gachabox(list, null).DrawItem);
        Check(weight => new RewardFactorEntry { Weight = weight }, list => new RewardFactorGachabox(list).DrawEntryItem);
        Check(weight => new AdsTypeItem { FillRate = weight }, list => new AdTypeRandom(list).DrawItem);
    }
}
