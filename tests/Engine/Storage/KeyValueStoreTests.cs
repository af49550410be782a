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
        Assert.False(File.Exists(FilePath + ".bak"));
        Assert.Equal(("Vườn \"1\"", 1, 7), (store.GetString("Name"), store.GetInt("Rated"), store.GetInt("Name", 7)));
    }

    [Fact]
    public void An_entry_of_a_foreign_type_or_a_byte_order_mark_does_not_cost_the_other_entries()
    {
        File.WriteAllText(FilePath, "\uFEFF" + """{"A":null,"B":1e99,"Data":"kept"}""");
        var store = new KeyValueStore(Open());

        Assert.Equal(("", 0, "kept"), (store.GetString("A"), store.GetInt("B"), store.GetString("Data")));
        Assert.True(store.Save());
        Assert.Empty(Troubles);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("[1]", false)]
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

        store.Guard("Data", text => int.Parse(text) >= 0);

        Assert.Equal("42", store.GetString("Data"));
        Assert.Equal([damaged], SetAsideTexts);
        Assert.Equal([StorageTrouble.Restored], Troubles);
    }

    [Fact]
    public void An_entry_to_be_mended_comes_with_the_other_entries_when_the_backup_is_no_better()
    {
        File.WriteAllText(FilePath, """{"Data":"-1","Language":"de"}""");
        File.WriteAllText(FilePath + ".bak", "junk");
        var store = new KeyValueStore(Open());

        store.Guard("Data", text => int.Parse(text) >= 0);

        Assert.Equal(("-1", "de"), (store.GetString("Data"), store.GetString("Language")));
        Assert.Equal([StorageTrouble.Mended], Troubles);
    }
}
