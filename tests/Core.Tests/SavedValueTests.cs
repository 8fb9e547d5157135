/*
 * Checks how a tree of saved values is written to one preference string and read back. Sample is
 * the tree: setting a leaf changes memory, Save or a Write block stores the changes, and leaves
 * marked SavesAtOnce store themselves. Open builds a fresh tree from the preferences, so what it
 * returns shows what was really written. Store goes the other way and plants a hand-made string
 * before a tree is opened. FlushCount tells how many commits a step cost.
 */
namespace Ovanti.Core.Tests;

public sealed class SavedValueTests : IDisposable
{
    private static readonly GameEncryption Cipher = new([9, 8, 7]);

    private readonly MemoryPreferences _preferences = new();
    private readonly TestWorld _test;

    public SavedValueTests() => _test = new TestWorld().WithCore(_preferences);

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// German uses a comma as decimal sign and Swedish may use another minus sign, so a save that
    /// followed the culture would not load outside the scope.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void EveryKindOfLeafComesBackInAnotherCulture(string culture)
    {
        using (new CultureScope(culture))
        {
            Sample saved = Open();
            saved.Whole.Value = -5;
            saved.Large.Value = 5_000_000_000;
            saved.Real.Value = -1.25f;
            saved.Guarded.Value = 3.05f;
            saved.Truth.Value = false;
            saved.Text.Value = "a,b 战斗";
            saved.Reals.AddValue(-0.5f);
            // Setting index 2 of an empty list fills the two places before it with the list's
            // default, 4.
            saved.Wholes.SetValueAt(2, -9);
            saved.Save();
        }

        Sample loaded = Open();
        Assert.Equal(
            (-5, 5_000_000_000, -1.25f, 3.05f, false, "a,b 战斗"),
            (loaded.Whole.Value, loaded.Large.Value, loaded.Real.Value, loaded.Guarded.Value, loaded.Truth.Value,
                loaded.Text.Value));
        Assert.Equal([-0.5f], loaded.Reals.Values);
        Assert.Equal([4, 4, -9], loaded.Wholes.Values);
    }

    /// <summary>
    /// A guarded number is a pair whose XOR is the value: 100 ^ 97 = 5. The float has two pairs, 10
    /// ^ 9 = 3 and 20 ^ 480 = 500 ten-thousandths, which make 3.05. The flag 2 loads as true but is
    /// written back as 1.
    /// </summary>
    [Fact]
    public void TheStoredFormsAreFixed()
    {
        Store(("g0.5.0", "100,97"), ("g0.3", "10,9;20,480"), ("g0.4", "2"), ("g0.7", "4,8,15"));
        Sample tree = Open();

        Assert.Equal((5, 3.05f, true), (tree.Whole.Value, tree.Guarded.Value, tree.Truth.Value));
        Assert.Equal(
            ["100,97", "10,9;20,480", "1", "4,8,15"],
            new FunData[] { tree.Whole, tree.Guarded, tree.Truth, tree.Wholes }.Select(leaf => leaf.GetSaveString()));

        tree.Save();
        // A group stores its number of children under its own key, in an integer's form; here they
        // are Whole and Large.
        var count = new IntegerData(0);
        count.LoadFromString(tree.DataSaver!.GetString("g0.5", ""));
        Assert.Equal(2, count.Value);
    }

    /// <summary>
    /// Half a pair, a number too large for a long and a bad list entry each cost only their own
    /// leaf. The list loses its good first entry too.
    /// </summary>
    [Fact]
    public void ADamagedValueKeepsItsDefaultAndTheRestLoads()
    {
        Store(("g0.5.0", "100"), ("g0.5.3", "1,99999999999999999999"), ("g0.7", "1,x"), ("g0.6", "kept"));
        // An unreadable value in front and a name without a value at the end must not shift the
        // pairs between them.
        _preferences.SetString("gS", $"{Cipher.EncryptValue("g0.2")},not Base64!,{_preferences.GetString("gS")},odd");

        Sample tree = Open();

        Assert.Equal(
            (7, 0, 0f, 0, "kept"),
            (tree.Whole.Value, tree.Large.Value, tree.Real.Value, tree.Wholes.Count, tree.Text.Value));
    }

    /// <summary>
    /// Writing an equal value is no change, so neither a later Save nor a leaf that saves at once
    /// commits for it.
    /// </summary>
    [Fact]
    public void AGroupCommitsOnceALeafAtOnceAndNothingUnchangedAtAll()
    {
        Sample tree = Open();
        tree.Whole.Value = 1;
        tree.Text.Value = "a";
        tree.Save();
        Assert.Equal(1, _preferences.FlushCount);

        tree.Whole.Value = 1;
        tree.Save();
        Assert.Equal(1, _preferences.FlushCount);

        tree.AtOnce.Value = 2;
        tree.AtOnceList.AddValue(3);
        Assert.Equal(3, _preferences.FlushCount);
        tree.AtOnce.Value = 2;
        Assert.Equal(3, _preferences.FlushCount);
        Assert.Equal((2, 3), (Open().AtOnce.Value, Open().AtOnceList.GetValueAt(0)));
    }

    /// <summary>
    /// The block stores its own group's changes and those of leaves that save at once anywhere in
    /// the tree. Text is neither, so it stays unsaved. The nested block joins the outer one instead
    /// of committing by itself.
    /// </summary>
    [Fact]
    public void ABlockWritesItsChangesAndThoseThatSaveAtOnceWithOneCommit()
    {
        Sample tree = Open();
        DataGroup inner = tree.GetDataById<DataGroup>(5)!;

        inner.Write(() =>
        {
            tree.Whole.Value = 1;
            inner.Write(() => tree.AtOnce.Value = 2);
            tree.AtOnceList.AddValue(3);
            tree.Text.Value = "outside the block";
        });

        Assert.Equal(1, _preferences.FlushCount);
        Sample loaded = Open();
        Assert.Equal(
            (1, 2, 3, ""),
            (loaded.Whole.Value, loaded.AtOnce.Value, loaded.AtOnceList.GetValueAt(0), loaded.Text.Value));
        // A block that throws commits nothing, so the store keeps 2. It must still end properly,
        // or the 5 below would not be saved at once.
        Assert.Throws<InvalidOperationException>(() => inner.Write(() =>
        {
            tree.AtOnce.Value = 4;
            throw new InvalidOperationException();
        }));
        Assert.Equal((1, 2), (_preferences.FlushCount, Open().AtOnce.Value));
        tree.AtOnce.Value = 5;
        Assert.Equal(2, _preferences.FlushCount);
    }

    /// <summary>
    /// The first changed child is written during the call and the next one a step later. Unchanged
    /// children such as Guarded and Truth use up no step.
    /// </summary>
    [Fact]
    public void ASaveOverSeveralFramesWritesOneChildInEach()
    {
        Sample tree = Open();
        tree.Real.Value = 1;
        tree.Text.Value = "a";

        tree.SaveSync(QGame.Instance);
        Assert.Equal((1f, ""), (Open().Real.Value, Open().Text.Value));
        _test.Step();
        Assert.Equal("a", Open().Text.Value);
    }

    [Fact]
    public void ChildrenAreUniqueByIdKeyedOnArrivalAndEmptiedWhenDeleted()
    {
        Sample tree = Open();
        Assert.Equal(
            "Sample.insertData(BoolData): id 3 is already used.",
            Assert.Throws<InvalidOperationException>(() => tree.AddData(new BoolData(3))).Message);
        Assert.Equal("g0.20", tree.AddData(new BoolData(20)).Key);
        // The child with this id is a BoolData, and a lookup under another type gives null, not an
        // exception.
        Assert.Null(tree.GetDataById<IntegerData>(20));

        tree.AtOnce.Value = 1;
        tree.DeleteData();
        tree.Commit();

        Assert.Equal((0, 0), (tree.Size, Open().AtOnce.Value));
    }

    /// <summary>
    /// With RootData set, entries that belong to no leaf of that tree are dropped at the save;
    /// without it they are carried along.
    /// </summary>
    [Theory]
    [InlineData(false, "stale,1,k.0,b")]
    [InlineData(true, "k.0,b")]
    public void ALegacyStoreIsRewrittenWithCommasAndMayBeCompacted(bool compact, string expected)
    {
        _preferences.SetString("gS", """{"data":[{"a":"stale","b":"1"},{"a":"k.0","b":"a"}]}""");
        var root = new DataGroup(0);
        StringData text = root.AddData(new StringData(0));
        var saver = new OneKeyDataSaver("gS", new PrefFileData()) { RootData = compact ? root : null };
        root.SetKey("k").SetDataSaver(saver);
        root.Load();
        Assert.Equal("a", text.Value);

        text.Value = "b";
        text.Save();

        Assert.EndsWith(expected, _preferences.GetString("gS"));
        Assert.Equal(!compact, _preferences.GetString("gS").Contains("stale"));
    }

    [Fact]
    public void ALegacyStoreThatIsNotJsonIsKeptAside()
    {
        _preferences.SetString("gS", """{"data":[{"a":""");

        Open().Save();

        Assert.Equal("""{"data":[{"a":""", _preferences.GetString("gS.damaged"));
    }

    /// <summary>
    /// The key and the saver must be set before Load, which needs both to find the values.
    /// </summary>
    private static Sample Open()
    {
        var tree = new Sample();
        tree.SetKey("g0").SetDataSaver(new OneKeyDataSaver("gS", new PrefFileData()) { DataEncryption = Cipher });
        tree.Load();
        return tree;
    }

    /// <summary>
    /// Base64 contains no comma, so commas can part the entries even when a value has commas of its
    /// own.
    /// </summary>
    private void Store(params (string Key, string Value)[] pairs) => _preferences.SetString(
        "gS", string.Join(',', pairs.Select(p => $"{Cipher.EncryptValue(p.Key)},{Cipher.EncryptValue(p.Value)}")));

    /// <summary>
    /// Ids need to be unique only among siblings: Large and Guarded both have 3, under different
    /// parents.
    /// </summary>
    private sealed class Sample : DataGroup
    {
        public Sample()
            : base(0)
        {
            DataGroup inner = AddData(new DataGroup(5));
            inner.AddData(Whole);
            inner.AddData(Large);
            AddData(AtOnce);
            AddData(AtOnceList);
            Array.ForEach<FunData>([Real, Guarded, Truth, Text, Wholes, Reals], leaf => AddData(leaf));
        }

        public IntegerData Whole { get; } = new(0, 7);

        public LongData Large { get; } = new(3);

        public FloatData Real { get; } = new(2);

        public ProtectedFloatData Guarded { get; } = new(3);

        public BoolData Truth { get; } = new(4, true);

        public StringData Text { get; } = new(6);

        public ListIntegerData Wholes { get; } = new(7, 4);

        public FloatArrayString Reals { get; } = new(8);

        public IntegerData AtOnce { get; } = new(9) { SavesAtOnce = true };

        public ListIntegerData AtOnceList { get; } = new(10) { SavesAtOnce = true };
    }
}
