/*
 * Holds the tests once, in an abstract base class, and runs them through one subclass per kind of
 * store. A subclass passes an open store to the constructor and says in Reopen how to close and
 * open it; a test writes to the store and hands its expectations to Check. Check swaps the field
 * for the reopened store, so later writes in the same test, and Dispose, act on that one.
 */
namespace Household.Engine.Tests.Storage;

/// <summary>
/// What every progress store must do, run against each kind of store. Each check runs on the store
/// that took the writes and again after the store has been closed and reopened.
/// </summary>
public abstract class PrefsStoreContract : IDisposable
{
    /// <summary>
    /// Not readonly, because Check replaces it. Tests must go through this field or Check's
    /// argument, as a reference kept from before a Check may be closed.
    /// </summary>
    private IPrefsStore store;

    protected PrefsStoreContract(IPrefsStore store)
    {
        this.store = store;
    }

    public virtual void Dispose() => store.Dispose();

    /// <summary>Closes the store and opens it again, as a restart of the app would.</summary>
    protected abstract IPrefsStore Reopen(IPrefsStore closing);

    [Fact]
    public void MissingKeysReadTheReadersDefaults()
    {
        // Makes the store non-empty, so a missing key is looked for among real entries.
        store.SetInt("unrelated", 1);

        Check(s =>
        {
            Assert.False(s.HasKey("coins"));
            Assert.Equal(0, s.GetInt("coins"));
            Assert.Equal(1000, s.GetInt("coins", 1000));
            Assert.Equal(0f, s.GetFloat("Fill"));
            Assert.Equal(42.5f, s.GetFloat("Level-7", 42.5f));
            Assert.Equal("", s.GetString("gameMode"));
            Assert.Equal("FREEPLAY", s.GetString("gameMode", "FREEPLAY"));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(-250)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void IntsRoundTrip(int value)
    {
        store.SetInt("coins", value);

        Check(s =>
        {
            Assert.True(s.HasKey("coins"));
            // The default, 7, is none of the values tested, so a lost write cannot pass as a value
            // read back. With the usual default of 0, the case for 0 would prove nothing.
            Assert.Equal(value, s.GetInt("coins", 7));
        });
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-123.456f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void FloatsRoundTripBitForBit(float value)
    {
        store.SetFloat("Fill", value);

        // Compared as bits because -0 and 0 are equal as numbers, which would hide a lost sign.
        Check(s => Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(s.GetFloat("Fill", 7f))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("CAREER")]
    [InlineData("Zoë's café: 日本語 🍔")]
    [InlineData("line one\nline two\ttab")]
    public void StringsRoundTrip(string value)
    {
        store.SetString("gameMode", value);

        Check(s =>
        {
            Assert.True(s.HasKey("gameMode"));
            Assert.Equal(value, s.GetString("gameMode", "unset"));
        });
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        store.SetInt("coins", 5);
        store.SetInt("Coins", 9);

        Check(s =>
        {
            Assert.Equal(5, s.GetInt("coins"));
            Assert.Equal(9, s.GetInt("Coins"));
            Assert.False(s.HasKey("COINS"));
        });
    }

    [Fact]
    public void LastWriteWinsAndSetsTheKind()
    {
        store.SetInt("Fill", 3);
        store.SetInt("Fill", 4);
        Check(s => Assert.Equal(4, s.GetInt("Fill")));

        // A new write replaces the kind along with the value: once "Fill" holds text, GetInt gives
        // the caller's default, -1, rather than converting or failing.
        store.SetString("Fill", "full");
        Check(s =>
        {
            Assert.Equal("full", s.GetString("Fill"));
            Assert.Equal(-1, s.GetInt("Fill", -1));
        });

        store.SetFloat("Fill", 0.5f);
        Check(s =>
        {
            Assert.Equal(0.5f, s.GetFloat("Fill"));
            Assert.Equal("none", s.GetString("Fill", "none"));
        });
    }

    [Theory]
    [InlineData("'; DROP TABLE prefs; --")]
    [InlineData("\" OR 1=1 --")]
    [InlineData("$key")]
    public void SqlLookingKeysAreJustKeys(string key)
    {
        store.SetString(key, key);
        // A second, ordinary key shows that the table still works after the odd one was written.
        store.SetInt("coins", 12);

        Check(s =>
        {
            Assert.Equal(key, s.GetString(key));
            Assert.Equal(12, s.GetInt("coins"));
        });
    }

    /// <summary>
    /// The first pass can be answered from memory; the second shows what outlasted the close.
    /// Expectations run twice, so they should only read.
    /// </summary>
    private void Check(Action<IPrefsStore> expectations)
    {
        expectations(store);
        store = Reopen(store);
        expectations(store);
    }
}

public sealed class MemoryPrefsStoreTests() : PrefsStoreContract(new MemoryPrefsStore())
{
    // Memory does not outlive the app; this twin only stands in for the durable store while it runs.
    protected override IPrefsStore Reopen(IPrefsStore closing) => closing;
}

public sealed class SqlitePrefsStoreContractTests : PrefsStoreContract
{
    private readonly TempFolder folder;

    /// <summary>
    /// The base constructor needs an open store before this class can set its own fields. The
    /// folder is therefore made first and passed to the private constructor, which uses it for the
    /// store and then keeps it for Reopen and Dispose.
    /// </summary>
    public SqlitePrefsStoreContractTests()
        : this(new TempFolder())
    {
    }

    private SqlitePrefsStoreContractTests(TempFolder folder)
        : base(SqlitePrefsStore.Open(folder.File("progress.db")))
    {
        this.folder = folder;
    }

    public override void Dispose()
    {
        // The store is closed first, since its files lie in the folder deleted next.
        base.Dispose();
        folder.Dispose();
    }

    protected override IPrefsStore Reopen(IPrefsStore closing)
    {
        // Closed before the same path is opened again, so the new store can only know what reached
        // the disk.
        closing.Dispose();
        return SqlitePrefsStore.Open(folder.File("progress.db"));
    }
}
