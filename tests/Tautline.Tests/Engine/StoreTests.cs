/*
 * Checks that KeyValueStore keeps its values in a file and starts afresh when that file cannot be
 * read. A restart is played by opening a second store on the same path.
 */
namespace Tautline.Tests.Engine;

public sealed class StoreTests : EngineTest
{
    private string StorePath => Path.Combine(Folder, "store.json");

    [Fact]
    public void Values_of_every_type_survive_a_restart()
    {
        var day = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var store = new KeyValueStore(StorePath);
        store.Set("flag", true);
        store.Set("count", 1L << 40);
        store.Set("share", 0.1);
        store.Set("name", "silk");
        store.Set("day", day);

        // There is no call to save, so each Set must have reached the file by now.
        store = new KeyValueStore(StorePath);
        Assert.Equal(
            (true, 1L << 40, 0.1, "silk", day),
            (store.Get("flag", false), store.Get("count", 0L), store.Get("share", 0.0), store.Get("name", ""),
                store.Get("day", DateTime.MinValue)));
        // A value of another type than the one asked for gives the default.
        Assert.Equal(7, store.Get("name", 7));
    }

    /// <summary>
    /// Text cut short, a list in place of an object, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("{\"Music\": ")]
    [InlineData("[0]")]
    [InlineData("{\"Music\": 0, \"Music\": 0}")]
    public void A_damaged_store_is_set_aside_and_the_defaults_are_used(string text)
    {
        File.WriteAllText(StorePath, text);
        Assert.Equal(1, new KeyValueStore(StorePath).Get("Music", 1));
        // The damaged text is kept unchanged beside the store, and one line in Heard tells of it.
        Assert.Equal(text, File.ReadAllText(StorePath + ".bad-0001"));
        Assert.Single(Heard);
    }
}
