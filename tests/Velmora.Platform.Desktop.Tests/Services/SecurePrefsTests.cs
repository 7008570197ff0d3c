/*
 * Checks that SecurePrefs keeps typed values across a reopen, hides them on disk and copes with
 * damaged or missing files. A typical test writes through one SecurePrefs, disposes it, edits the
 * bytes at StorePath, then opens the same folder again and compares what it reads. Edits that have
 * to get past a copy's own check go through StoreBytes, which finds the newer of the two copies
 * and recomputes its hash. xUnit creates a new instance for each test case, so _folder is a fresh
 * directory that Dispose deletes afterwards.
 */
using System.Runtime.Versioning;
using System.Text;
using Velmora.Platform.Desktop.Services;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Services;

public sealed class SecurePrefsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string StorePath => Path.Combine(_folder.Path, SecurePrefs.StoreFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AllThreeTypesSurviveReopening()
    {
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            prefs.SetInt("PlayCount", int.MinValue);
            prefs.SetInt("Bet", 3);
            prefs.SetLong("Credit", long.MaxValue);
            prefs.SetString("Reel", "7|0|29");
            prefs.SetString("banner", "");
            prefs.SetString("isSound", "Fälse ✓");
            // Second write to a key that already holds 3; the reopened store must give the later
            // value, 2.
            prefs.SetInt("Bet", 2);
        }

        using var reopened = SecurePrefs.Open(_folder.Path);
        Assert.Empty(reopened.MovedAside);
        Assert.Equal(int.MinValue, reopened.GetInt("PlayCount", 0));
        Assert.Equal(2, reopened.GetInt("Bet", 0));
        Assert.Equal(long.MaxValue, reopened.GetLong("Credit", 0));
        Assert.Equal("7|0|29", reopened.GetString("Reel", "0|0|0"));
        // A stored empty string counts as a value, so the read must give "" and not the default
        // "missing".
        Assert.Equal("", reopened.GetString("banner", "missing"));
        Assert.Equal("Fälse ✓", reopened.GetString("isSound", "True"));
        // OpenCount was not written, so the read hands back the caller's default, a number no
        // other line here uses.
        Assert.Equal(-5, reopened.GetInt("OpenCount", -5));
    }

    [Fact]
    public void TheFileHoldsNoKeyNameOrValueInClear()
    {
        const long credit = 987_654_321_012;
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            prefs.SetLong("Credit", credit);
            prefs.SetInt("PlayCount", 4242);
            prefs.SetString("Reel", "17|23|29");
        }

        var needles = new List<byte[]>();
        foreach (var text in new[] { "Credit", "PlayCount", "Reel", "17|23|29", "987654321012", "4242" })
        {
            // Text is searched for both as UTF-8 and as UTF-16, since either encoding would leave
            // it legible in the file.
            needles.Add(Encoding.UTF8.GetBytes(text));
            needles.Add(Encoding.Unicode.GetBytes(text));
        }
        // Numbers could also lie there in binary, so their raw bytes are needles too: eight for
        // the long, four for the int.
        needles.Add(BitConverter.GetBytes(credit));
        needles.Add(BitConverter.GetBytes(4242));

        foreach (var file in Directory.GetFiles(_folder.Path))
        {
            var bytes = File.ReadAllBytes(file);
            foreach (var needle in needles)
                Assert.True(bytes.AsSpan().IndexOf(needle) < 0, $"{Path.GetFileName(file)} holds {Convert.ToHexString(needle)}");
        }
    }

    [Fact]
    public void AFlippedByteAnywhereLeavesTheStoreAsItWasOrOneSetOlder()
    {
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            prefs.SetLong("Credit", 1234);
            prefs.SetInt("Bet", 2);
            prefs.SetString("Reel", "1|2|3");
        }
        // Each pass below starts from this snapshot, so one byte is wrong at a time and damage
        // does not add up.
        var original = File.ReadAllBytes(StorePath);

        for (var at = 0; at < original.Length; at++)
        {
            var tampered = (byte[])original.Clone();
            tampered[at] ^= 0x20;
            File.WriteAllBytes(StorePath, tampered);

            using var prefs = SecurePrefs.Open(_folder.Path);
            // One bad byte spoils at most one of the two copies, so the other must still open and
            // nothing may be moved aside.
            Assert.Empty(prefs.MovedAside);
            Assert.Equal(1234, prefs.GetLong("Credit", -1));
            Assert.Equal(2, prefs.GetInt("Bet", -1));
            // Reel was written last. If the flip hits the newer copy, the older one answers and
            // lacks that write, so the default "" is accepted; Credit and Bet were set earlier and
            // must survive either way.
            Assert.Contains(prefs.GetString("Reel", ""), new[] { "1|2|3", "" });
        }
    }

    // Offsets in the first entry of the newest copy: its slot hash, type, nonce, ciphertext and last tag byte.
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(19)]
    [InlineData(31)]
    [InlineData(-1)]
    public void ATamperedEntryReadsAsDefaultWhileTheOthersSurvive(int offset)
    {
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            prefs.SetLong("Credit", 1234);
            prefs.SetInt("Bet", 2);
            prefs.SetString("Reel", "1|2|3");
        }
        var bytes = File.ReadAllBytes(StorePath);
        var copy = StoreBytes.NewestCopy(bytes);
        // The first entry is Credit: 47 fixed bytes plus a 16-byte ciphertext (name length, "Credit", 8 value bytes).
        var entry = copy + StoreBytes.FirstEntry;
        // A negative offset counts back from the entry's end: -1 gives 47 + 16 - 1 = 62, the last
        // byte of the 63-byte entry.
        bytes[entry + (offset < 0 ? 47 + 16 + offset : offset)] ^= 0x01;
        // With the copy's check recomputed, the copy as a whole is accepted again and the entry's
        // own tag has to reveal the change. Otherwise the older copy could answer, and Reel, the
        // last write, would be missing.
        StoreBytes.RedoCheck(bytes, copy);
        File.WriteAllBytes(StorePath, bytes);

        using var reopened = SecurePrefs.Open(_folder.Path);
        Assert.Empty(reopened.MovedAside);
        Assert.Equal(-1, reopened.GetLong("Credit", -1));
        Assert.Equal(2, reopened.GetInt("Bet", -1));
        Assert.Equal("1|2|3", reopened.GetString("Reel", ""));
    }

    [Fact]
    public void AnEntryCopiedOntoAnotherKeysSlotFailsItsCheck()
    {
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            prefs.SetLong("Credit", 111);
            prefs.SetLong("WinAll", 222);
        }
        // Same type and key length, so both entries have one size; give WinAll's slot hash the rest of Credit's entry.
        var bytes = File.ReadAllBytes(StorePath);
        var copy = StoreBytes.NewestCopy(bytes);
        // The body is a 2-byte count and two equal entries. With 6-letter names and 8-byte values
        // that is 2 + 2 * 63 = 128, so the size comes out as 63.
        var entrySize = (StoreBytes.BodyLength(bytes, copy) - 2) / 2;
        var credit = copy + StoreBytes.FirstEntry;
        // Skips the 16-byte slot hash on both sides and copies the other 47 bytes, so WinAll's
        // slot now carries Credit's intact type, nonce, ciphertext and tag. This relies on Credit
        // being the first entry and WinAll the second.
        bytes.AsSpan(credit + 16, entrySize - 16).CopyTo(bytes.AsSpan(credit + entrySize + 16));
        StoreBytes.RedoCheck(bytes, copy);
        File.WriteAllBytes(StorePath, bytes);

        using var reopened = SecurePrefs.Open(_folder.Path);
        Assert.Equal(111, reopened.GetLong("Credit", 0));
        Assert.Equal(0, reopened.GetLong("WinAll", 0));
        // The rejected entry is counted by List, not dropped silently, while Credit still reads
        // normally.
        Assert.Equal(1, reopened.List().FailedCount);
    }

    /// <summary>
    /// Names must match the arms of the switch in the test below; a name without its own arm falls
    /// through to the wrong-version case.
    /// </summary>
    public static TheoryData<string> Damages => ["garbage", "empty", "truncated header", "truncated entry", "wrong version"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableStoreIsMovedAsideAndTheStoreStartsWithDefaults(string damage)
    {
        using (var prefs = SecurePrefs.Open(_folder.Path)) prefs.SetLong("Credit", 5000);
        var good = File.ReadAllBytes(StorePath);
        var bad = damage switch
        {
            "garbage" => Encoding.ASCII.GetBytes("this is not a preference store"),
            "empty" => [],
            "truncated header" => good[..5],
            "truncated entry" => good[..^1],
            _ => WithVersion(good, 99),
        };
        File.WriteAllBytes(StorePath, bad);

        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            // The key file is intact here, so the store is the single file moved.
            var aside = Assert.Single(prefs.MovedAside);
            Assert.StartsWith(StorePath + ".unreadable-", aside);
            Assert.Equal(300, prefs.GetLong("Credit", 300));
            prefs.SetLong("Credit", 42);
            // Compared after a new value has been set, which shows that writing to the fresh store
            // leaves the file set aside unchanged, byte for byte.
            Assert.Equal(bad, File.ReadAllBytes(aside));
        }

        using var reopened = SecurePrefs.Open(_folder.Path);
        // The second opening finds the store written after the move, so nothing is moved again and
        // 42 comes back.
        Assert.Empty(reopened.MovedAside);
        Assert.Equal(42, reopened.GetLong("Credit", 300));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("short")]
    public void AStoreWhoseKeyIsGoneIsMovedAsideRatherThanOverwritten(string keyDamage)
    {
        using (var prefs = SecurePrefs.Open(_folder.Path)) prefs.SetLong("Credit", 5000);
        var keyPath = Path.Combine(_folder.Path, SecurePrefs.KeyFileName);
        var store = File.ReadAllBytes(StorePath);
        if (keyDamage == "missing") File.Delete(keyPath);
        else File.WriteAllBytes(keyPath, [1, 2, 3]);

        using var reopened = SecurePrefs.Open(_folder.Path);
        // A missing key leaves just the store to move. A key file of 3 bytes instead of 32 is
        // itself set aside as well, which makes two.
        Assert.Equal(keyDamage == "missing" ? 1 : 2, reopened.MovedAside.Count);
        // The store is the last path in the list in both cases, and its bytes must be unchanged.
        Assert.Equal(store, File.ReadAllBytes(reopened.MovedAside[^1]));
        Assert.Equal(300, reopened.GetLong("Credit", 300));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void KeyAndStoreFilesAreReadableOnlyByTheirOwner()
    {
        // Neither folder level exists yet, so Open has to create them, and the mode checked on the
        // inner one is the mode it was created with.
        var folder = Path.Combine(_folder.Path, "nested", "data");
        using (var prefs = SecurePrefs.Open(folder)) prefs.SetInt("Bet", 1);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(folder, SecurePrefs.KeyFileName)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(folder, SecurePrefs.StoreFileName)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(folder));
        Assert.Equal(InstallKeySize, new FileInfo(Path.Combine(folder, SecurePrefs.KeyFileName)).Length);
    }

    // Writes in order: "i700" is SetInt("Credit", 700), "l800" is SetLong("Credit", 800). A key holds one typed
    // value, so a get of the other type reads its default.
    [Theory]
    [InlineData("", 300, 300, 300)]
    [InlineData("i700", 700, 700, 300)]
    [InlineData("l5000000000", 5_000_000_000, 300, 5_000_000_000)]
    [InlineData("i700 l9000000000", 9_000_000_000, 300, 9_000_000_000)]
    [InlineData("l9000000000 i800", 800, 800, 300)]
    public void CreditReadsAsLongDefaultingToTheIntReading(string writes, long credit, int asInt, long asLong)
    {
        using (var prefs = SecurePrefs.Open(_folder.Path))
        {
            foreach (var write in writes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // The first character picks the type and the rest is the number, so "l800" parses
                // as 800. The cast to int below holds for the "i" rows, whose values are 700 and
                // 800.
                var value = long.Parse(write[1..], System.Globalization.CultureInfo.InvariantCulture);
                if (write[0] == 'i') prefs.SetInt("Credit", (int)value);
                else prefs.SetLong("Credit", value);
            }
        }

        using var reopened = SecurePrefs.Open(_folder.Path);
        // The int reading serves as the default of the long reading. After "l9000000000 i800" the
        // key holds an int, so GetInt gives 800, GetLong finds no long and returns that 800.
        Assert.Equal(credit, reopened.GetLong("Credit", reopened.GetInt("Credit", 300)));
        Assert.Equal(asInt, reopened.GetInt("Credit", 300));
        Assert.Equal(asLong, reopened.GetLong("Credit", 300));
        Assert.Equal("fallback", reopened.GetString("Credit", "fallback"));
    }

    [Fact]
    public void ListingShowsEveryEntryDecryptedAndSortedByKey()
    {
        using var prefs = SecurePrefs.Open(_folder.Path);
        prefs.SetString("Reel", "0|5|9");
        prefs.SetLong("Credit", -3);
        prefs.SetInt("Bet", 1);

        var listing = prefs.List();
        // Written as Reel, Credit, Bet and expected as Bet, Credit, Reel, so the order comes from
        // the keys; numbers are listed as text.
        Assert.Equal(
            [new("Bet", PrefsValueType.Int, "1"), new("Credit", PrefsValueType.Long, "-3"), new PrefsEntry("Reel", PrefsValueType.String, "0|5|9")],
            listing.Entries);
        Assert.Equal(0, listing.FailedCount);
    }

    private const int InstallKeySize = 32;

    /// <summary>
    /// Sets the version byte, at offset 4 of a copy, in both halves of a clone. Were one half left
    /// alone, the store could still open from it. The caller's array stays unchanged.
    /// </summary>
    private static byte[] WithVersion(byte[] file, byte version)
    {
        var changed = (byte[])file.Clone();
        changed[4] = version;
        changed[file.Length / 2 + 4] = version;
        return changed;
    }

    private static bool ReadsValueOrDefault<T>(T read, T value, T defaultValue)
    {
        Assert.True(Equals(read, value) || Equals(read, defaultValue), $"read {read}, neither {value} nor the default");
        return Equals(read, value);
    }
}
