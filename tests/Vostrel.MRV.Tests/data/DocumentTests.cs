/*
 * Checks how records pack their changes into bit-level snapshots, how a mirror applies them, and
 * how documents go through JSON. A source is changed through its properties, TakeSnapshot or
 * GetMessageBuffer packs what was marked, and the mirror's Deserialize applies it. Snapshots hold
 * changes rather than whole documents, so a mirror must get them in order; comparing both sides as
 * JSON shows a lost one. The inventory test checks item rules instead and needs a host for its
 * expected error.
 */
using CsCheck;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tests;

public class DocumentTests
{
    [Fact]
    public void A_snapshot_carries_the_changed_fields_under_their_bits_and_nothing_else()
    {
        var player = new Player();
        var mirror = new PlayerMessage();
        // Taking this first buffer leaves nothing marked on the player, which the all-zero buffer
        // below relies on. The listener is added afterwards, so the initial values are not in its
        // list.
        mirror.Deserialize(player.GetMessageBuffer());
        List<string?> announced = [];
        mirror.PropertyChanged += (_, name) => announced.Add(name);

        player.Diamond = player.Diamond;
        Assert.Equal("000000000000", Hex(player.GetMessageBuffer()));

        // The pet has bit 8 although three nested records are declared before it, and a bool takes a single bit.
        player.SelectedPet = "A";
        player.FreeRewardState.IsViewAd = true;
        var snapshot = player.GetMessageBuffer();
        // 0001 is the 16-bit mask, low byte first, with bit 8 set; 0141 is length 1 and the letter
        // A; the rest is the three nested records. That makes 16 + 16 + 8 + 16 + 1 + 8 = 65 bits,
        // padded to 9 bytes.
        Assert.Equal("0001" + "0141" + "00" + "0400" + "0100", Hex(snapshot));
        Assert.Equal(65, snapshot.LengthBits);

        mirror.Deserialize(snapshot);
        Assert.Equal(["SelectedPet"], announced);
        Assert.True(mirror.FreeRewardState.IsViewAd);
    }

    [Fact]
    public void Eight_fields_fit_a_mask_of_one_byte_and_an_equal_value_is_announced_but_not_sent()
    {
        var page = new LevelPageState { DirtyFlags = 0 };
        List<string?> announced = [];
        page.PropertyChanged += (_, name) => announced.Add(name);

        page.UnlockedLevels = 0;
        page.GoalFlag = LevelPageGoalFlag.GoalA | LevelPageGoalFlag.GoalB;

        // 80 is bit 7, the eighth field, and 06000000 is the flag value 6 as a little-endian
        // 32-bit integer. UnlockedLevels was already 0, so its bit stays clear.
        Assert.Equal("80" + "06000000", Hex(page.TakeSnapshot()));
        Assert.Equal(["UnlockedLevels", "GoalFlag"], announced);
    }

    [Fact]
    public void Mirrors_follow_any_changes_of_every_dictionary() => Gen.Int.Sample(seed =>
    {
        var random = new Random(seed);
        (TrackedRecord Source, TrackedRecord Mirror)[] pairs =
            [(new StateMessageEx(), new StateMessage()), (new InventoryMessageEx(), new InventoryMessage())];
        foreach (var (source, mirror) in pairs)
        {
            for (var round = 0; round < 4; round++)
            {
                Scramble(source, random);
                mirror.Deserialize(source.TakeSnapshot());
                // One dictionary is named differently on the two sides, so it is renamed in the
                // text first. DeepEquals ignores the order of object properties, so the mirror may
                // hold its entries in another order.
                var expected = JObject.Parse(source.ToJson().Replace("AdsPowerUpItems", "AdPowerUpItemItems"));
                Assert.True(JToken.DeepEquals(expected, JObject.Parse(mirror.ToJson())));
            }
        }
    }, iter: 20, threads: 1);

    [Fact]
    public void The_progress_document_is_saved_by_name_and_read_back_in_its_order()
    {
        var state = new State { UnlockedLevels = 2 };
        state.LevelStates.Add(9, new() { LevelID = 9, GoalFlag = LevelGoalFlag.LevelGoalA | LevelGoalFlag.LevelGoalC });
        state.LevelStates.Add(2, new() { LevelID = 2 });
        state.EndlessLevelStates.Add("Easy", new() { CardSlotFlag = (CardSlotItem)0xFF, PlayFlag = (CardSlotItem)49 });

        var json = state.ToJson(Formatting.None, new StringEnumConverter());

        Assert.Contains("""
            "9":{"LevelID":9,"BestCollectItemCount":0,"BestStarLevel":"None","LastStarLevel":"None","UnlockState":"Lock",
            """ + """
            "GoalFlag":"LevelGoalA, LevelGoalC","BestStepCount":0}
            """, json);
        Assert.Contains("\"PlayFlag\":\"All\"", json);
        // Comparing text makes order count: level 9 was added before level 2 and must still come
        // first.
        Assert.Equal(state.ToJson(), JsonExtension.FromJson<State>(json).ToJson());
    }

    [Fact]
    public void A_letter_sends_its_rewards_whole_every_time()
    {
        var mailbox = new MailboxMessage { Inbox = { [1] = new() { Title = "Hi", Rewards = [new(ItemType.Hint, "Hint", 2)] } } };
        var mirror = new MailboxMessage();
        mirror.Deserialize(mailbox.TakeSnapshot());
        mailbox.Inbox[1].State = MailState.Read;
        // Only State changed, yet the rewards travel again; a mirror that appended them would now
        // hold two instead of one.
        mirror.Deserialize(mailbox.TakeSnapshot());

        Assert.Equal(mailbox.ToJson(), mirror.ToJson());
    }

    [Fact]
    public void The_inventory_refuses_a_second_pet_of_a_kind_and_a_negative_amount()
    {
        using var host = HeadlessHost.Start();
        var inventory = new Inventory();
        var pet = new PetItemData { ItemID = "Snail" };
        inventory.AddPet(pet);
        inventory.PetItems["Snail"].IsNew = false;

        host.ExpectError("Add duplicated pet Snail", () => inventory.AddPet(pet));
        inventory.AddFragment(new FragmentItemData { ItemID = "Acorn" }, -3);

        Assert.False(inventory.GetPetItem("Snail")?.IsNew);
        // This needs an entry whose Count is 0: both -3 and a missing item, which gives null,
        // would fail.
        Assert.Equal(0, inventory.GetFragmentItem("Acorn")?.Count);
    }

    private static string Hex(MessageBuffer buffer) => Convert.ToHexString(buffer.Bytes);

    /// <summary>Changes some of a record's values, and adds, removes and changes entries of its dictionaries.</summary>
    private static void Scramble(object record, Random random)
    {
        foreach (var property in record.GetType().GetProperties().Where(property => property.DeclaringType == record.GetType()))
        {
            var type = property.PropertyType;
            if (property.GetValue(record) is System.Collections.IDictionary entries)
            {
                // With three possible keys, later rounds often hit existing entries, so changes
                // and removals get tested as well as additions.
                var key = Convert.ChangeType(random.Next(3), type.GenericTypeArguments[0]);
                if (random.Next(4) == 0)
                    entries.Remove(key);
                else
                    Scramble(entries[key] ??= Activator.CreateInstance(type.GenericTypeArguments[1])!, random);
            }
            else if (random.Next(2) == 0)
            {
                var value = random.Next(3);
                // Convert.ChangeType cannot turn an int into an enum or a DateTime, so those two
                // are built separately.
                property.SetValue(record, type.IsEnum ? Enum.ToObject(type, value)
                    : type == typeof(DateTime) ? DateTime.UnixEpoch.AddDays(value)
                    : Convert.ChangeType(value, type));
            }
        }
    }
}
