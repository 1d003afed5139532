/*
 * Runs sample rows through the player's records: as a full login, as repeated parses, as
 * field-by-field copies and as lists with an empty object in them. The samples are short text rows
 * that Sample turns into a new ProtoObj on each call, so a test may alter one without touching the
 * next. Tests of whole-player behaviour start a PlayerApp and read its bank or controllers, while
 * others build a lone record by key. CountRows reads a record's size by reflection, since records
 * expose their rows under different members. The keyed storage itself is tested on a small private
 * record whose rows count their own Register and Destroy calls.
 */
using System.Collections;
using Game.User.Records;
using Game.User.Registries;
using Game.User.Shop;

namespace Game.Tests.User;

/// <summary>
/// Samples is looked up by record key, so a key in RecordKeys.InParseOrder with no row here makes
/// Sample throw as soon as a test asks for it.
/// </summary>
public sealed class RecordSampleTests
{
    /// <summary>One row of every record, with no more than the keys that it cannot do without.</summary>
    static readonly Dictionary<string, string> Samples = new()
    {
        ["p2"] = "g=10",
        ["pq"] = "d0=3 d1=0",
        ["pg"] = "id=1 d0=2 d1=9 d2=1 t=2030-05-09",
        ["p1"] = "id=1001 gid=100000001 r=5 c=5 lid=0 se=2 t=0 d0=0 d1=0 d2=0",
        ["p4"] = "id=300000001 gid=300000001 c=2",
        ["p5"] = "id=1 nd=7 fid=300000001 rid=1 lv=1 ep=0 se=3 a=1 t=0 c=1 d9=0",
        ["p3"] = "id=1 bid=1001 lv=1 c=0",
        ["p7"] = "id=1 bid=1001 m=1 se=1 t=30",
        ["p6"] = "bid=1001 c=2",
        ["p8"] = "id=1 gid=700000001 c=4",
        ["pa"] = "id=1 d0=1 d1=1 se=0 t=60",
        ["p9"] = "id=1 gid=700000001 c=1 d0=1 se=0 t=60",
        ["pb"] = "id=1 gsid=1 p=1",
        ["pc"] = "d0=1 c=0 se=0 t=60",
        ["pd"] = "d0=1 c=0 se=0",
        ["pn"] = "d0=1 c=0 se=0 d1=0",
        ["pe"] = "id=1002 nd=7 gid=801000001 r=1 c=1 lid=0 d1=0",
        ["pf"] = "id=1003 gid=200000001 r=9 c=9 lid=0 se=2 t=0 d0=0 d1=0 d2=0",
        ["pj"] = "id=1 nd=7 d1=0 d2=0 d3=0 t=60 se=1 d0=1",
        ["pm"] = "",
        ["po"] = "nd=8 nk=Bo t=60 at=1",
        ["pa9"] = "id=1 d0=1 d1=0 d2=1",
        ["pa2"] = "id=1 nd=7 nk=Bo tnd=8 at=1 t=60 se=1",
        ["pa3"] = "id=1 se=0 d0=1 v=1 c=0 t=60",
        ["pa4"] = "id=1 c=1 d0=1 t=60",
        ["pa8"] = "id=1 d0=1 d1=1 d2=1",
        ["pa7"] = "guid=1 t=60 rnk=1 nm=Gulls lv=1",
        ["paa"] = "id=1 nd=7 tnd=8 mid=1 se=0 t=60 nk=Bo",
        ["aab"] = "id=1 gid=801000001 c=1",
        ["pv"] = "d0=1 d1=0 d2=0",
        ["aba"] = "id=1 nd=7 tid=1 d1=1 d2=0 d3=0 d4=0 d5=0 d6=0",
        ["aaf"] = "id=1 nd=7 v=1",
        ["aag"] = "id=1 nd=7 tnd=8 nk=Bo lv=1 um=bo se=1 at=1",
        ["aah"] = "id=1 se=1 nk=Bo nd=8 t=60 at=1 lv=1",
        ["aaj"] = "id=1 c=1 p=1",
        ["aak"] = "id=1 c=1 p=1",
        ["aal"] = "nd=7 tnd=8 nk=Bo lv=1 at=1 t=60",
        ["aam"] = "id=1 nd=7 d0=1 tnd=8 nk=Bo lv=1 at=1 uid=bo t=60",
        ["aan"] = "nd=7 d0=1 d1=0 d2=0 lv=1 tri=0",
        ["aao"] = "nd=7 tid=1 d0=0 d1=0 d9=0",
        ["aap"] = "d0=1 c=0 se=0",
        ["aas"] = "nd=7 cpid=1 lvid=1 tid=1 t=60 v=0 c=0 d1=60 d2=0 d3=30",
        ["aat"] = "id=1 nd=7 a=3 cpid=1 se=0",
        ["aar"] = "id=1 nd=7 md=1 cpid=1 lvid=1 v=0 d0=0 d1=3",
        ["aac"] = "id=1 nd=7 d0=1 d1=0 d2=0 t=60",
        ["aau"] = "nd=7 nk=Ann lv=1 d0=0 d1=0 d2=0 d3=0 d4=0 d5=0 d6=0 d7=0 d8=0 d9=0 d10=0",
        ["aad"] = "id=1 c=1",
        ["pp"] = "id=1 nd=7 sid=1 v=0 t=60",
        ["aav"] = "id=1 nd=7 sid=1 st=1 se=0 d0=1 c=1",
        ["aaw"] = "d0=1 d1=0 d2= id=1 v=1 t=60",
        ["aax"] = "id=1 d0=13 tri=1 gid=700000001 c=1 se=0",
        ["aay"] = "v=0",
        ["aaz"] = "id=1 nd=7 se=0 d0=0 d1=1 d2=1 t=60",
        ["abe"] = "d0=1 se=0 c=0",
        ["abg"] = "id=1 d0=1 d1=1 d2=0 d3=0 v=0 se=0 t=0",
        ["abh"] = "id=1 st=1 gid=700000001 c=1 d0=1",
        ["abj"] = "id=1 nd=7 d0=1 se=0",
        ["abk"] = "nd=7 d0=0 d1=0 d2=0 t=0",
        ["abi"] = "id=1 c=5 t=60",
        ["abl"] = "id=1 d0=1",
        ["abm"] = "nd=7 v=0 c=0 t=60",
        ["abn"] = "id=1 gid=300000001 d0=0 d1=0",
        ["abo"] = "id=1 nd=7 gid=1",
        ["abp"] = "id=1 nd=7 d0=1",
        ["abs"] = "id=1 nd=7 c=0 d0=1 d1=2030-05-09 d2=1 d3=0 t=60",
        ["abr"] = "id=1 se=0 c=0 d0=1 d1=2030-05-09 d2=1 d3=1",
        ["py"] = "d0=0 d1=0 d2=1 c=5",
        ["abx"] = "nd=7 c=0 se=0 t=60 v=0 d0=0 d1=0",
        ["abu"] = "id=1 d0=1",
        ["abt"] = "nd=7 v=0 c=0 t=60 lv=1 d0=0 d1=0 d2=0 d3=0",
        ["aby"] = "id=1 nd=7 gid=300000001 t=2",
        ["abz"] = "nd=7 c=0 d0=20 d1=0 t=0",
        ["aca"] = "nd=7 lv=1 d0=0 d1=0 d2=0 d3=0 d4=0 d5=0 d6=0 d7=0 d8=0 d9=0 d10=0",
        ["acb"] = "nd=7 lv=1 d0=0 d1=0 d2=0 d3=0 d4=0 d5=0 d6=0 d7=0 d8=0 d9=0 d10=0",
        ["acc"] = "id=1 nd=7 se=0 v=0 d0=0 d1=0 d2=1 t=0",
        ["acd"] = "id=1 nd=7 d0=1 d1=1 t=60",
        ["ace"] = "id=1 c=1",
        ["acf"] = "id=1 nd=7 d0=1 d1=0 d2=0 d3=0 d4=0 d5=0",
        ["acg"] = "d0=1 se=0 c=0",
        ["ach"] = "nd=7 v=0 t=60 d0=1 d1=0 d2=0 d3=0 d4=0 d5=0 d6=0 d7=1",
        ["aci"] = "id=1 nd=7 d0=1",
        ["ack"] = "id=1 d0=1",
        ["acm"] = "md=1",
        ["acl"] = "id=1 nd=7 v=0 c=0 t=60 lv=1 d0=1 d1=1 d2= d3=0 d4=0 d5=0 date=",
        ["acn"] = "id=1 md=1 d0=1 d1=2",
    };

    [Fact]
    public void A_login_that_carries_every_record_fills_them_all_and_starts_everything_over_them()
    {
        // The bare login already carries some records. Except leaves those as they are, and only
        // the missing keys are filled from the samples.
        var login = PlayerApp.BareLogin();
        foreach (var key in RecordKeys.InParseOrder.Except(login.Obj.ProtoDict.Keys))
            login.With(key, Sample(key));

        using var app = new PlayerApp(login: login);
        // Two ticks let the controllers and services run over the filled records, so a failure in
        // their updates surfaces here and not only one in parsing.
        app.Tick(2);

        // These totals change whenever a record, controller or service is registered or removed,
        // and must then be changed along with it.
        Assert.Equal((85, 64, 14), (RecordKeys.InParseOrder.Count, app.Player.Controllers.Count, app.Player.Services.Count));
        Assert.DoesNotContain(RecordKeys.InParseOrder, key => CountRows(app.Player.GetPlayerBank().Get<IPlayerData>(key)) == 0);
        // The label exists in the enum, yet asking for its controller must throw rather than
        // return null.
        Assert.Throws<KeyNotFoundException>(() =>
            app.Player.GetController<PlayerController>(PlayerControllerManager.ELabel.PlayerArenaController));
    }

    [Fact]
    public void A_row_that_arrives_again_keeps_its_identity()
    {
        using var app = new PlayerApp();

        // The order board and the redemption code are replaced whole, and the fish record hands back the row it read.
        Assert.All(RecordKeys.InParseOrder.Except(["pm", "aay", "p5"]), key =>
        {
            // Each Sample call builds its own object, so the two parses can return the same row
            // only if the record finds the held one by its key.
            var record = app.Player.GetPlayerBank().Get<IPlayerData>(key);
            Assert.Same(record.Parse<object>(Sample(key)), record.Parse<object>(Sample(key)));
        });
    }

    /// <summary>
    /// Guards hand-written copying: a field that a row parses but forgets to copy would keep its
    /// old value when the server sends the row again. Each round changes one integer field, so a
    /// failure points at a single field.
    /// </summary>
    [Fact]
    public void A_held_row_that_copies_takes_over_every_field_of_a_fresh_one()
    {
        using var app = new PlayerApp();

        Assert.All(RecordKeys.InParseOrder.Except(["pm", "aay", "p5"]), key =>
        {
            // A new record per key keeps the rows that the app parsed at login out of the
            // comparison.
            var record = RecordTypes.CreateRecord(key);
            // Rows that are not ICopyable have no copy step to check, so the key is passed over.
            if (record.Parse<object>(Sample(key)) is not ICopyable)
                return;

            // The names come from a separate sample, so raising a value in the changed one does
            // not disturb this loop.
            foreach (var field in Sample(key).IntDict.Keys)
            {
                var changed = Sample(key);
                changed.IntDict[field]++;
                // The list holds the plain row first and the changed one second, so the change
                // arrives at a row that is already held.
                record.Parse([Sample(key), changed]);
                var held = record.Parse<PlayerRow>(changed)!;
                // The fresh row is made from the held row's runtime type, which therefore needs a
                // public parameterless constructor. It sees only Parse, so it shows what the
                // changed data alone should give.
                var fresh = (PlayerRow)Activator.CreateInstance(held.GetType())!;
                fresh.Parse(changed);
                Assert.Equal(Values(fresh), Values(held));
            }
        });

        // Compares public properties by their text. A property whose type does not override
        // ToString shows only its type name, so a difference inside such an object goes unnoticed.
        static IEnumerable<string> Values(PlayerRow row) =>
            row.GetType().GetProperties().Select(property => $"{property.Name}={property.GetValue(row)}");
    }

    /// <summary>
    /// Each unread row differs from its sample, for acn in md alone. It stands behind an empty
    /// object and must not be added, so the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("ace", "id=2 c=1")]
    [InlineData("acl", "id=2 d0=2")]
    [InlineData("acn", "id=1 md=2 d0=1 d1=2")]
    public void An_empty_object_ends_the_list(string key, string unread)
    {
        using var app = new PlayerApp();
        var record = RecordTypes.CreateRecord(key);

        record.Parse([Sample(key), new ProtoObj(), Payloads.Row(unread)]);

        Assert.Equal(1, CountRows(record));
    }

    [Fact]
    public void A_deal_package_without_an_id_is_reported_and_spares_the_rest()
    {
        using var app = new PlayerApp();

        // The first row lacks an id and the second is sound. The push has to report the one and
        // still go on to the other.
        app.Stage.ExpectError("Check for package rows that do not match", () => app.Push<PlayerDealPackageRecord>("c=4", "id=3 c=2"));

        var deals = app.Player.GetController<PlayerDealController>();
        // Nothing is filed under 0 for the row without an id, row 3 holds its 2, and the unknown
        // id 9 counts as 0 instead of throwing.
        Assert.Equal([0, 2, 0], [deals.GetCount(0), deals.GetCount(3), deals.GetCount(9)]);
    }

    /// <summary>The rows of a record, or its groups when it keeps them in groups.</summary>
    internal static int CountRows(IPlayerData record)
    {
        // Dict is tried first, then List, then the GetDict method. A record with none of the three
        // ends in a NullReferenceException, and whatever is returned must be an ICollection.
        var type = record.GetType();
        var rows = (type.GetProperty("Dict") ?? type.GetProperty("List"))?.GetMethod ?? type.GetMethod("GetDict");
        return ((ICollection)rows!.Invoke(record, null)!).Count;
    }

    /// <summary>
    /// Both cases run the same steps. With true, GetDict is called while the record holds two rows,
    /// and row 3, added later, must still show up in Dict.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_keyed_record_keeps_its_rows_whether_or_not_it_has_handed_out_its_dictionary(bool handedOut)
    {
        var record = new TallyRecord();
        var first = record.Parse(Payloads.Row("id=1 c=1"));
        record.Parse(Payloads.Row("id=2 c=5"));
        if (handedOut)
            Assert.Equal([1, 2], record.GetDict().Keys);

        // The same key updates the held row: its count goes from 1 to 3 and no second row appears.
        Assert.Same(first, record.Parse(Payloads.Row("id=1 c=3")));
        Assert.Equal(3, record.Get(1).Count);
        record.Parse(Payloads.Row("id=3 c=1"));
        Assert.True(record.ContainsKey(3));
        // GetDef throws for a missing key and names the record type and the key, whereas Lookup
        // returns null.
        Assert.Equal("TallyRecord has no row 4.", Assert.Throws<KeyNotFoundException>(() => record.GetDef(4)).Message);
        if (handedOut)
            Assert.Equal([1, 2, 3], record.Dict.Keys);

        Assert.Equal([1, 2, 3], record.Rows.Select(row => row.Id));
        // The counts are now 3, 5 and 1, so two rows reach 3, and the first of them is row 1.
        Assert.Equal((3, 2), (record.Count, record.CountWhere(row => row.Count >= 3)));
        Assert.Same(first, record.FirstOrDefault(row => row.Count >= 3));
        Assert.True(record.All(row => row.Count > 0) && !record.Any(row => row.Count > 5));
        Assert.Null(record.Lookup(4));

        // Row 2 is kept in a variable because the record can no longer return it once it is
        // removed.
        var second = record.Get(2);
        record.Remove(2);
        // Removing a key that is already gone must do nothing, in particular not destroy the row
        // twice.
        record.Remove(2);
        Assert.Equal((1, null), (second.Destroyed, record.Lookup(2)));
        Assert.Equal([1, 3], record.Rows.Select(row => row.Id));

        record.Clear();
        // Row 1 was parsed twice but registered once. Clear destroys it and leaves row 2, removed
        // earlier, at a single Destroy.
        Assert.Equal((1, 1, 1), (first.Registered, first.Destroyed, second.Destroyed));
        Assert.False(record.Contains(1));
        Assert.Empty(record.GetDict());
    }

    /// <summary>
    /// Makes the inherited Drop callable from the test.
    /// </summary>
    sealed class TallyRecord : PlayerRecord<Tally>
    {
        public void Remove(int key) => Drop(key);
    }

    /// <summary>
    /// Counts its Register and Destroy calls, so the test can see that each happens once in a row's
    /// life.
    /// </summary>
    sealed class Tally : PlayerRow
    {
        public int Id { get; private set; }

        public int Count { get; private set; }

        public int Registered { get; private set; }

        public int Destroyed { get; private set; }

        /// <summary>
        /// Comes from Id, so it is meaningful only after Parse has run.
        /// </summary>
        public override int Key => Id;

        public override void Parse(ProtoObj obj) => (Id, Count) = (obj.IntDict["id"], obj.IntDict["c"]);

        public override void Register() => Registered++;

        public override void Destroy() => Destroyed++;
    }

    static ProtoObj Sample(string key)
    {
        var row = Payloads.Row(Samples[key]);
        // These keys need an entry in IntArray, which is added apart from the text; the text for
        // pm is empty altogether.
        if (key is "pm" or "acm")
            row.IntArray.Add(1);
        // The nested object likewise goes in by hand, as an empty one.
        if (key is "pa")
            row.ProtoDict["rd"] = new ProtoObj();
        return row;
    }
}
