/*
 * Pins down the JSON text of a save: that a full save survives writing and reading, the order and
 * form in which members are written, and what a load does with members that a document lacks or
 * does not know. The round-trip tests build an object with Filled, send it through SaveJson or
 * JsonHelper, and compare the flat lists of paths and values that Leaves makes of both sides.
 * Filled and Leaves both find the fields of a record through FieldsOf, so a field marked
 * JsonIgnore is neither filled nor compared.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ReruLumora.Game.Tests.Core.Saving;

public sealed class SaveFormatTests : IDisposable
{
    readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_with_every_member_filled_comes_back_whole_and_byte_for_byte()
    {
        var serial = 0;
        var save = (SavegameData)Filled(typeof(SavegameData), ref serial);
        var text = SaveJson.Write(save);
        var read = SaveJson.TryRead<SavegameData>(text)!;

        Assert.Equal(text, SaveJson.Write(read));
        // Equal texts alone would not reveal a member that the writer leaves out, since it would
        // be missing from both; the leaves compare the objects themselves.
        Assert.Equal(Leaves(save, "save"), Leaves(read, "save"));
    }

    [Fact]
    public void The_members_keep_their_places()
    {
        var names = JsonNode.Parse(SaveJson.Write(new SavegameData()))!.AsObject().Select(member => member.Key).ToList();
        string[] landmarks = ["UseCutScene", "worldCash", "refreshRemainTIme", "firstDay", "allHouses", "spawnFansTotalNum"];

        // Positions count from zero, so a member added, removed or moved ahead of a landmark
        // shifts it and fails here.
        Assert.Equal([0, 7, 89, 202, 241, 277], landmarks.Select(name => names.IndexOf(name)));
        Assert.DoesNotContain(nameof(SavegameData.lastLogoutDate), names);
    }

    /// <summary>
    /// Each case reads a document with one member and looks for that member in the full text
    /// written back. The third argument is given only where the two forms differ: key "2" returns
    /// as SecondCity, while "3", which has no name, stays. The comma sought after the value marks
    /// its end, so the last member of a save cannot be tested this way.
    /// </summary>
    [Theory]
    [InlineData("SuperCash", "25", "25.0")]
    [InlineData("SuperCash", "1e20", "1E+20")]
    [InlineData("SuperCash", "\"-Infinity\"")]
    [InlineData("SuperCash", "\"NaN\"")]
    [InlineData("totalPlayedTime", "0.1")]
    [InlineData("LastLoginTime", "640361376000000001")]
    [InlineData("firstDay", "\"0001-01-01T00:00:00\"")]
    [InlineData("drawScriptListSaveData", "null")]
    [InlineData("CouponSubmitList", "[\"電影+\"]")]
    [InlineData("worldCash", """{"2":5.0,"3":1,"FirstCity":0}""", """{"SecondCity":5.0,"3":1.0,"FirstCity":0.0}""")]
    [InlineData("BoostMultipleEndTime", """{"2.0":1,"1.5":2}""", """{"2":1,"1.5":2}""")]
    [InlineData("unlockedWorldRegions", """["Japan",1]""", "[2,1]")]
    [InlineData("qAList", """[{"Key":1,"Value":2}]""")]
    [InlineData("currentTrend", """{"nextTrend":4,"fromANewerVersion":[]}""", """{"currentTrend":1234567,"nextTrend":4,"predictNextTrend":0}""")]
    public void A_member_is_written_in_its_one_form(string member, string read, string? written = null) =>
        Assert.Contains($"\"{member}\":{written ?? read},", SaveJson.Write(SaveJson.TryRead<SavegameData>($"{{\"{member}\":{read}}}")));

    [Fact]
    public void What_a_document_leaves_out_keeps_its_initial_value()
    {
        var save = SaveJson.TryRead<SavegameData>("""{"seasonRecord":{"month":7}}""")!;
        // Only month is in the document. The 1 and the 3 are not the defaults of a number, so they
        // show that initial values survive, even inside a record given in part.
        Assert.Equal((1, 7, 3), (save.currentBuyMovieSequence, save.seasonRecord.month, save.seasonRecord.currentSeason));
    }

    [Fact]
    public void A_list_that_its_record_starts_with_is_not_lengthened_by_a_load()
    {
        var text = SaveJson.Write(new Seeded());
        // The list goes through two loads; a reader that appended to the initial list would
        // already give 1, 2, 1, 2 after the first.
        Assert.Equal([1, 2], SaveJson.TryRead<Seeded>(SaveJson.Write(SaveJson.TryRead<Seeded>(text)!))!.steps);
    }

    [Fact]
    public void The_slot_text_holds_fields_only()
    {
        Assert.Equal("""{"Items":[]}""", JsonHelper.ToJson<Sample>([]));
        Assert.Equal("""{"Items":[{"plain":2.0}]}""", JsonHelper.ToJson([new Sample()]));
        Assert.Equal("""{"plain":2.0,"map":{},"Twice":4.0}""", SaveJson.Write(new Sample()));
        Assert.Throws<JsonException>(() => JsonHelper.FromJson<Sample>("""{"Items":[{"""));

        var serial = 0;
        var scripts = (ScriptModel[])Filled(typeof(ScriptModel[]), ref serial);
        Assert.Equal(Leaves(scripts, "slots"), Leaves(JsonHelper.FromJson<ScriptModel>(JsonHelper.ToJson(scripts)), "slots"));
    }

    /// <summary>A value of the type in which no two numbers or texts are alike, at any depth.</summary>
    static object Filled(Type type, ref int serial)
    {
        var n = ++serial;
        if (type.IsEnum)
            return Enum.ToObject(type, n % 4);
        if (type == typeof(string))
            return $"\"影\" {n}";
        if (type == typeof(DateTime))
            return Clock.Now.AddTicks(n);
        // Tick counts exceed what a double holds exactly, so a detour through one can show up as a
        // changed value. This must come before the primitive branch, which computes in double.
        if (type == typeof(long))
            return Clock.Now.Ticks + n;
        // The third leaves a fraction in floating-point fields; an integer type rounds it off, so
        // n = 5 gives 5, and a bool becomes true.
        if (type.IsPrimitive)
            return Convert.ChangeType(n + 1 / 3.0, type);
        // Any value type still left is taken for a pair with two type arguments, built through its
        // constructor.
        if (type.IsValueType)
            return Activator.CreateInstance(type, Filled(type.GenericTypeArguments[0], ref serial), Filled(type.GenericTypeArguments[1], ref serial))!;

        var value = type.IsArray ? Array.CreateInstanceFromArrayType(type, 1) : Activator.CreateInstance(type)!;
        // An array is also an IList but refuses Add, so it has to be caught first.
        if (value is Array array)
            array.SetValue(Filled(type.GetElementType()!, ref serial), 0);
        else if (value is IDictionary map)
            map[Filled(type.GenericTypeArguments[0], ref serial)] = Filled(type.GenericTypeArguments[1], ref serial);
        else if (value is IList list)
            list.Add(Filled(type.GenericTypeArguments[0], ref serial));
        else
        {
            foreach (var field in FieldsOf(type))
                field.SetValue(value, Filled(field.FieldType, ref serial));
        }

        return value;
    }

    /// <summary>
    /// The order of the arms matters: a string is also an IEnumerable, and a DateTime is
    /// IFormattable, but its default text drops fractions of a second, hence the ticks. An empty
    /// collection gives no leaves.
    /// </summary>
    static IEnumerable<string> Leaves(object? value, string path) => value switch
    {
        DateTime date => [$"{path} = {date.Ticks}"],
        null or string or Enum or bool or IFormattable => [$"{path} = {value}"],
        IEnumerable items => items.Cast<object>().SelectMany((item, index) => Leaves(item, $"{path}[{index}]")),
        ValueType pair => pair.GetType().GetProperties().SelectMany(half => Leaves(half.GetValue(pair), $"{path}.{half.Name}")),
        _ => FieldsOf(value.GetType()).SelectMany(field => Leaves(field.GetValue(value), $"{path}.{field.Name}")),
    };

    static IEnumerable<FieldInfo> FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.IsDefined(typeof(System.Text.Json.Serialization.JsonIgnoreAttribute)));

    sealed class Sample
    {
        public double plain = 2;
        public Dictionary<int, int> map = [];

        public double Twice => plain * 2;
    }

    sealed class Seeded
    {
        public List<int> steps = [1, 2];
    }
}
