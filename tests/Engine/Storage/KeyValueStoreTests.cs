/*
 * Checks how a KeyValueStore keeps its entries in one JSON file and what it does when that file or
 * an entry is damaged. The tests write the file and its .bak by hand, open a store over them
 * through a new SafeFile, and compare the entries, the texts set aside and the troubles reported.
 * Guard ties an entry to a check of its text; it is called after the store is opened and can still
 * swap in the backup.
 */
namespace Garnolt.Engine.Tests;

public sealed class KeyValueStoreTests : StorageFixture
{
    [Fact]
    public void Entries_are_one_json_object_and_only_changes_are_written()
    {
        var store = new KeyValueStore(Open());
        store.SetString("Name", "Vườn \"1\"");
        store.SetInt("Rated", 1);
        store.SaveIfChanged();
        Assert.Equal("""{"Name":"Vườn \"1\"","Rated":1}""", File.ReadAllText(FilePath));

        store = new KeyValueStore(Open());
        store.SetInt("Rated", 1);
        store.SaveIfChanged();
        // A second write would have left the first file behind as the backup, so its absence shows
        // that setting an equal value wrote nothing.
        Assert.False(File.Exists(FilePath + ".bak"));
        // Name is there but holds no number, so GetInt falls back to the 7 it was given.
        Assert.Equal(("Vườn \"1\"", 1, 7), (store.GetString("Name"), store.GetInt("Rated"), store.GetInt("Name", 7)));
    }

    [Fact]
    public void An_entry_of_a_foreign_type_or_a_byte_order_mark_does_not_cost_the_other_entries()
    {
        File.WriteAllText(FilePath, "\uFEFF" + """{"A":null,"B":1e99,"Data":"kept"}""");
        var store = new KeyValueStore(Open());

        // Null and a number beyond the range of int read as defaults, and neither counts as
        // damage.
        Assert.Equal(("", 0, "kept"), (store.GetString("A"), store.GetInt("B"), store.GetString("Data")));
        Assert.True(store.Save());
        Assert.Empty(Troubles);
    }

    /// <summary>
    /// The texts null and [1] are valid JSON but not an object, and an unquoted 12 is a number
    /// where the guarded entry must be text.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("[1]", false)]
    [InlineData("{}", false)]
    [InlineData("""{"Data":"12""", false)]
    [InlineData("""{"Data":12}""", false)]
    [InlineData("""{"Data":"not a number"}""", false)]
    [InlineData("""{"Data":"not a number"}""", true)]
    [InlineData("""{"Data":"-1"}""", false)]
    [InlineData("""{"Data":"-1"}""", true)]
    public void Damage_to_the_file_or_inside_a_guarded_entry_brings_the_backup(string damaged, bool usedBeforeGuard)
    {
        File.WriteAllText(FilePath, damaged);
        File.WriteAllText(FilePath + ".bak", """{"Data":"42"}""");
        var store = new KeyValueStore(Open());
        if (usedBeforeGuard) store.SetString("Language", "en");

        // int.Parse throws on "not a number", while -1 makes the check false; both count as
        // failing, even when the store was changed before the guard was set.
        store.Guard("Data", text => int.Parse(text) >= 0);

        Assert.Equal("42", store.GetString("Data"));
        Assert.Equal([damaged], SetAsideTexts);
        Assert.Equal([StorageTrouble.Restored], Troubles);
    }

    [Theory]
    [InlineData("""{"Data":"1","Earned":12}""", "3", StorageTrouble.Restored)]
    [InlineData("""{"Data":"1","Earned":[12]}""", "3", StorageTrouble.Restored)]
    [InlineData("""{"Data":"1","Earned":"-12"}""", "3", StorageTrouble.Restored)]
    [InlineData("""{"Data":"1","Earned":"12"}""", "12", null)]
    public void A_guarded_entry_that_may_be_of_another_kind_is_mended_alone_when_the_backup_has_it_wrong_too(
        string main, string earned, StorageTrouble? trouble)
    {
        File.WriteAllText(FilePath, main);
        File.WriteAllText(FilePath + ".bak", """{"Data":"0","Earned":"3"}""");
        var store = new KeyValueStore(Open());
        store.Guard("Earned", text => int.Parse(text) >= 0, takesOtherKinds: true);

        // The cast to a nullable type lets an empty list give null instead of the enum's zero
        // value, and SingleOrDefault throws if more than one trouble was reported.
        Assert.Equal((earned, trouble), (store.GetString("Earned", "none"), Troubles.Cast<StorageTrouble?>().SingleOrDefault()));
        if (trouble is null) return;

        // Now the backup has the same wrong entry, so the store stays with the main content and
        // keeps its Data. The list must be cleared because both stores report to it.
        File.WriteAllText(FilePath + ".bak", main);
        File.WriteAllText(FilePath, main);
        Troubles.Clear();
        store = new KeyValueStore(Open());
        store.Guard("Earned", text => int.Parse(text) >= 0, takesOtherKinds: true);

        Assert.Equal(("1", StorageTrouble.Mended), (store.GetString("Data"), Troubles.Single()));
    }

    [Fact]
    public void A_store_without_entries_is_never_written()
    {
        var store = new KeyValueStore(Open());

        // Saving nothing counts as success, though no file comes of it.
        Assert.True(store.Save());
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void An_entry_to_be_mended_comes_with_the_other_entries_when_the_backup_is_no_better()
    {
        File.WriteAllText(FilePath, """{"Data":"-1","Language":"de"}""");
        File.WriteAllText(FilePath + ".bak", "junk");
        var store = new KeyValueStore(Open());

        store.Guard("Data", text => int.Parse(text) >= 0);

        // The rejected -1 can still be read, so the caller is the one to mend it, and Language is
        // not lost with it.
        Assert.Equal(("-1", "de"), (store.GetString("Data"), store.GetString("Language")));
        Assert.Equal([StorageTrouble.Mended], Troubles);
    }
}
