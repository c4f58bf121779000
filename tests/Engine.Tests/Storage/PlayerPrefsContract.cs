/*
 * Holds the tests that a settings store has to pass whatever it keeps its data in. The class is
 * abstract, so the runner executes the tests only through derived classes, which inherit them and
 * supply the store. A test writes through Store and reads back through the same instance, so
 * lasting storage is not covered here. Each test expects to begin with an empty store.
 */
using Chatterpup.Engine.Storage;

namespace Chatterpup.Engine.Tests.Storage;

/// <summary>What every settings store must do; each store's test class runs these against it.</summary>
public abstract class PlayerPrefsContract
{
    /// <summary>
    /// Must return the same instance throughout a test, or values written by one call would be
    /// missing in the next.
    /// </summary>
    protected abstract IPlayerPrefs Store { get; }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Int_round_trips(int value)
    {
        Store.SetInt("n", value);
        // The default differs from the stored values, so a lost write cannot pass as a success.
        Assert.Equal(value, Store.GetInt("n", 99));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void Float_round_trips_bit_for_bit(float value)
    {
        Store.SetFloat("f", value);
        // Comparing bits tells -0 from 0, which are equal as numbers, and also checks NaN, which
        // is not equal to itself under ==.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Store.GetFloat("f", 9f)));
    }

    /// <summary>
    /// The samples include an empty text, quotes with SQL in them, a line break, a tab,
    /// right-to-left script and an emoji; the store must treat them all as plain data.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("aaa")]
    [InlineData("Ćao, 'svete'; DROP TABLE prefs; --")]
    [InlineData("مرحبا\nline two\t😀")]
    public void String_round_trips(string value)
    {
        Store.SetString("s", value);
        Assert.Equal(value, Store.GetString("s", "default"));
    }

    [Fact]
    public void Absent_keys_read_as_the_given_default_or_the_kind_default()
    {
        Assert.Equal(5, Store.GetInt("missing", 5));
        Assert.Equal(2.5f, Store.GetFloat("missing", 2.5f));
        Assert.Equal("none", Store.GetString("missing", "none"));
        Assert.Equal(0, Store.GetInt("missing"));
        Assert.Equal(0f, Store.GetFloat("missing"));
        Assert.Equal("", Store.GetString("missing"));
        // Reading with a default must not create the key.
        Assert.False(Store.HasKey("missing"));
    }

    [Fact]
    public void A_key_of_another_kind_reads_as_the_default_and_the_last_write_decides_the_kind()
    {
        Store.SetString("k", "12");
        // "12" could be parsed as a number, but a store must not convert between kinds: a read of
        // another kind gives the default.
        Assert.Equal(-1, Store.GetInt("k", -1));
        Assert.Equal(-1f, Store.GetFloat("k", -1f));

        // A key holds one value of one kind, so this write replaces the text and does not sit
        // beside it.
        Store.SetInt("k", 12);
        Assert.Equal("d", Store.GetString("k", "d"));
        Assert.Equal(-1f, Store.GetFloat("k", -1f));
        Assert.Equal(12, Store.GetInt("k"));

        Store.SetFloat("k", 1.5f);
        Assert.Equal(-1, Store.GetInt("k", -1));
        Assert.Equal(1.5f, Store.GetFloat("k"));
    }

    [Fact]
    public void Keys_are_case_sensitive_and_independent()
    {
        Store.SetInt("Sesija", 1);
        Store.SetInt("sesija", 2);
        Assert.Equal(1, Store.GetInt("Sesija"));
        Assert.Equal(2, Store.GetInt("sesija"));
    }

    [Fact]
    public void DeleteKey_removes_only_that_key_and_DeleteAll_removes_every_key()
    {
        Store.SetInt("a", 1);
        Store.SetString("b", "x");
        Store.SetFloat("c", 3f);

        Store.DeleteKey("a");
        // Deleting a key that was never set must pass without an error.
        Store.DeleteKey("never-set");
        Assert.False(Store.HasKey("a"));
        Assert.Equal(7, Store.GetInt("a", 7));
        Assert.True(Store.HasKey("b"));

        Store.DeleteAll();
        Assert.False(Store.HasKey("b"));
        Assert.False(Store.HasKey("c"));
    }

    [Fact]
    public void A_null_text_is_stored_as_empty()
    {
        Store.SetString("s", null!);
        // Null is not a way to delete: the key exists afterwards, and its empty text wins over the
        // default.
        Assert.True(Store.HasKey("s"));
        Assert.Equal("", Store.GetString("s", "default"));
    }
}
