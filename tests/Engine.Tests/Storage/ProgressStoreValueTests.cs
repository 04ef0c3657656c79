/*
 * Writes values through the store's typed setters and checks what the typed getters give back.
 * Tests of plain behaviour take a flag and run on both backings through Create, while tests of
 * lasting storage close a store and open the same folder again. The type-mismatch table goes
 * through Write and Read, which choose the typed call from a type name. Expected results are
 * paired with a caller's default that differs from them wherever a missing key could otherwise
 * pass for a stored value.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>Values, defaults and type rules, checked on a file-backed store and on the in-memory one.</summary>
public sealed class ProgressStoreValueTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so each row of a
    /// theory starts with an empty folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public static TheoryData<bool> Backings => new() { true, false };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Backings))]
    public void Missing_keys_read_as_the_callers_default_or_zero_and_empty(bool onDisk)
    {
        using var store = Create(onDisk);

        Assert.False(store.HasKey("Coins"));
        Assert.Equal(0, store.GetInt("Coins"));
        Assert.Equal(7, store.GetInt("Coins", 7));
        Assert.Equal(0f, store.GetFloat("FillImage"));
        Assert.Equal(0.74f, store.GetFloat("FillImage", 0.74f));
        Assert.Equal("", store.GetString("UnlockedCars"));
        Assert.Equal("0,1,2", store.GetString("UnlockedCars", "0,1,2"));
    }

    [Theory]
    [MemberData(nameof(Backings))]
    public void Keys_are_case_sensitive(bool onDisk)
    {
        using var store = Create(onDisk);

        store.SetInt("candycar", 1);

        Assert.Equal(1, store.GetInt("candycar"));
        Assert.False(store.HasKey("Candycar"));
        Assert.Equal(0, store.GetInt("CANDYCAR"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Ints_keep_the_whole_32_bit_range(int value)
    {
        // The store is closed at the end of this statement, before the folder is opened again: the
        // value must then come from the file, and the second open does not meet a running copy.
        using (var store = ProgressStore.Open(_folder.Path)) store.SetInt("Coins", value);
        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(value, reopened.GetInt("Coins"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void Floats_come_back_bit_for_bit(float value)
    {
        using (var store = ProgressStore.Open(_folder.Path)) store.SetFloat("MusicVolume", value);
        using var reopened = ProgressStore.Open(_folder.Path);
        // Compared as bits because -0f and 0f are equal as floats, so a lost sign would go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("MusicVolume")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0,1,2,7")]
    [InlineData("Grüße 🚗 'quoted' \"double\" ; DROP TABLE progress; --")]
    public void Strings_come_back_exactly(string value)
    {
        using (var store = ProgressStore.Open(_folder.Path)) store.SetString("String3", value);
        using var reopened = ProgressStore.Open(_folder.Path);
        // The default is not empty, so the row with "" fails if an empty text is taken for a
        // missing key.
        Assert.Equal(value, reopened.GetString("String3", "missing"));
    }

    /// <summary>
    /// Number rules by example: 16777217 is 2^24 + 1, which a float cannot hold, so it reads as
    /// 16777216. Fractions are cut towards zero (2.9 to 2, -2.9 to -2), values beyond the int range
    /// stop at its ends (3e9 to int.MaxValue), and NaN has no int value, so the caller's default
    /// comes back. Text is not parsed: "12" read as an int gives the default -1.
    /// </summary>
    public static TheoryData<string, object, string, object, object> Mismatches => new()
    {
        // written as, written value, read as, caller's default, expected
        { "int", 25, "float", -1f, 25f },
        { "int", -3, "float", -1f, -3f },
        { "int", 16777217, "float", -1f, 16777216f },
        { "float", 25f, "int", -1, 25 },
        { "float", 2.9f, "int", -1, 2 },
        { "float", -2.9f, "int", -1, -2 },
        { "float", 3e9f, "int", -1, int.MaxValue },
        { "float", -3e9f, "int", -1, int.MinValue },
        { "float", float.NaN, "int", -1, -1 },
        { "string", "12", "int", -1, -1 },
        { "string", "12", "float", -1f, -1f },
        { "int", 12, "string", "dflt", "dflt" },
        { "float", 1.5f, "string", "dflt", "dflt" },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_key_read_with_another_type_converts_numbers_and_gives_the_default_across_text(
        string writtenAs, object written, string readAs, object defaultValue, object expected)
    {
        using var log = new LogLines();
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Write(store, "PercentageCoun", writtenAs, written);
            // Read once from the store that wrote it and once after reopening, so the conversion
            // must give the same result for a fresh value and for a loaded one.
            Assert.Equal(expected, Read(store, "PercentageCoun", readAs, defaultValue));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        // The key counts as present even where the read gives the default: a mismatch of type is
        // not a missing key.
        Assert.True(reopened.HasKey("PercentageCoun"));
        Assert.Equal(expected, Read(reopened, "PercentageCoun", readAs, defaultValue));
    }

    [Fact]
    public void A_text_number_mismatch_is_logged_once_per_key_not_every_frame()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString("Coins", "lots");
        // Starts after the write, so that just the warnings from the reads below are counted.
        using var log = new LogLines();

        for (int frame = 0; frame < 100; frame++) store.GetInt("Coins");

        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'Coins'"));
    }

    [Fact]
    public void A_write_replaces_the_type_of_a_key()
    {
        using var store = ProgressStore.Open(_folder.Path);
        store.SetString("CurrentCount", "x");
        store.SetFloat("CurrentCount", 50f);

        // 50 shows that the float replaced the text, and the default on the next line shows that
        // "x" is gone and that the number is not turned into text.
        Assert.Equal(50, store.GetInt("CurrentCount"));
        Assert.Equal("dflt", store.GetString("CurrentCount", "dflt"));
    }

    [Theory]
    [MemberData(nameof(Backings))]
    public void Deleting_a_key_makes_it_read_as_missing(bool onDisk)
    {
        using var store = Create(onDisk);
        store.SetInt("GetKeys", 3);
        store.SetInt("Coins", 10);

        store.DeleteKey("GetKeys");
        // Deleting an unknown key must pass quietly and leave the other keys alone, which the
        // check of "Coins" below confirms.
        store.DeleteKey("NeverWritten");

        Assert.False(store.HasKey("GetKeys"));
        Assert.Equal(0, store.GetInt("GetKeys"));
        Assert.Equal(10, store.GetInt("Coins"));
    }

    [Theory]
    [MemberData(nameof(Backings))]
    public void DeleteAll_empties_the_store_and_the_store_stays_usable(bool onDisk)
    {
        using var store = Create(onDisk);
        store.SetInt("Coins", 500);
        store.SetFloat("FillImage", 0.5f);
        store.SetString("FirstRun", "True");

        store.DeleteAll();

        Assert.False(store.HasKey("Coins"));
        Assert.False(store.HasKey("FillImage"));
        Assert.Equal("", store.GetString("FirstRun"));
        // A write after the wipe must work on the same open store, without reopening it.
        store.SetInt("Coins", 1);
        Assert.Equal(1, store.GetInt("Coins"));
    }

    [Fact]
    public void Null_keys_are_argument_errors()
    {
        using var store = ProgressStore.CreateInMemory();
        // The null-forgiving mark only quiets the compiler; the argument is still null at run
        // time, so the store's own check is what throws.
        string key = null!;

        Assert.Throws<ArgumentNullException>(() => store.GetInt(key));
        Assert.Throws<ArgumentNullException>(() => store.GetFloat(key, 1f));
        Assert.Throws<ArgumentNullException>(() => store.GetString(key, ""));
        Assert.Throws<ArgumentNullException>(() => store.HasKey(key));
        Assert.Throws<ArgumentNullException>(() => store.SetInt(key, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetFloat(key, 1f));
        Assert.Throws<ArgumentNullException>(() => store.SetString(key, "x"));
        Assert.Throws<ArgumentNullException>(() => store.DeleteKey(key));
    }

    [Fact]
    public void A_null_string_value_is_stored_as_empty_text_with_a_warning()
    {
        using var store = ProgressStore.Open(_folder.Path);
        using var log = new LogLines();

        store.SetString("FirstRun", null!);

        Assert.True(store.HasKey("FirstRun"));
        // "dflt" would come back if the null had been dropped or had removed the key.
        Assert.Equal("", store.GetString("FirstRun", "dflt"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'FirstRun'"));
    }

    [Fact]
    public void A_disposed_store_refuses_use()
    {
        var store = ProgressStore.Open(_folder.Path);
        store.Dispose();
        // A second dispose must do nothing rather than throw; only later reads and writes are
        // refused.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.GetInt("Coins"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("Coins", 1));
    }

    /// <summary>
    /// With true, each call opens the same folder of this test, so a test that wants a second
    /// writing store must dispose the first one before.
    /// </summary>
    private ProgressStore Create(bool onDisk) => onDisk ? ProgressStore.Open(_folder.Path) : ProgressStore.CreateInMemory();

    /// <summary>
    /// Unknown type names fall through to text. The casts unbox, so the boxed value must have
    /// exactly the named type: a boxed int given with "float" throws InvalidCastException, which is
    /// why the table writes 25f and not 25 in such places.
    /// </summary>
    private static void Write(ProgressStore store, string key, string type, object value)
    {
        switch (type)
        {
            case "int": store.SetInt(key, (int)value); break;
            case "float": store.SetFloat(key, (float)value); break;
            default: store.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// The result is an object, so each arm boxes its value as its own type. The default must match
    /// the type that is read, not the type that was written.
    /// </summary>
    private static object Read(ProgressStore store, string key, string type, object defaultValue) => type switch
    {
        "int" => store.GetInt(key, (int)defaultValue),
        "float" => store.GetFloat(key, (float)defaultValue),
        _ => store.GetString(key, (string)defaultValue),
    };
}
