/*
 * Tests the layers between the game and its saved values: typed storage, observable properties and
 * variables, labels bound to them, and the file service. Values are written through one route and
 * often read back through another, which shows what is really in the store and what an object
 * merely remembers. Bad content is planted on purpose, and each case pairs the fallback value with
 * the error it must report.
 */
using Kelvadi.Content.Kit;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kelvadi.Game.Tests.Foundation;

public sealed class StorageTests : GameTest
{
    [Fact]
    public void Numbers_and_dates_written_in_one_culture_are_read_in_another() => Run(game =>
    {
        var moment = new DateTime(2030, 2, 1, 15, 4, 5);
        // Russian writes 1.5 with a comma and English with a point, so text made in the current
        // culture would not survive the change below.
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        new StorageDoubleVar("double", 0).Val = 1.5;
        // Dates are kept to the whole second: the 250 milliseconds added here must be gone when it
        // is read back.
        new StorageDateVar("date", default).Val = moment.AddMilliseconds(250);
        LocalStorage.SetLong("long", -5);

        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        Assert.Equal((1.5, moment), (new StorageDoubleVar("double", 0).Val, new StorageDateVar("date", default).Val));
        Assert.Equal(("-5", -5L), (LocalStorage.GetString("long", ""), new StorageLongVar("long", 0).Val));
    });

    [Fact]
    public void What_does_not_parse_reads_as_the_default_and_is_reported() => Run(game =>
    {
        LocalStorage.SetString("broken", "{ nonsense");
        LocalStorage.SetInt("two", 2);

        Assert.Equal((9L, 2.5), (LocalStorage.GetLong("broken", 9), new StorageDoubleVar("broken", 2.5).Val));
        game.ExpectError("nonsense");
        Assert.Null(LocalStorage.GetObject<ItemName>("broken"));
        game.ExpectError("[DevicePrefsStorage]");
        Assert.Null(LocalStorage.GetObject<ItemName>("absent"));
        // A stored 2 reads as false even though the default is true, since the default is for a
        // missing key.
        Assert.Equal((false, true), (LocalStorage.GetBool("two", true), LocalStorage.GetBool("absent", true)));
    });

    [Fact]
    public void A_property_tells_after_storing_and_a_variable_before_and_both_keep_their_first_reading() => Run(_ =>
    {
        var property = new IntStorageProperty("key", 1);
        var variable = new StorageIntVar("key", 1);
        List<int> stored = [];
        property.Subscribe(_ => stored.Add(LocalStorage.GetInt("key", 0)));
        variable.OnChanged += _ => stored.Add(LocalStorage.GetInt("key", 0));

        property.Value = 5;
        property.Value = 5;
        variable.Val = 6;

        // The property stores 5 and then tells, and tells again when the same value is set. The
        // variable tells before it stores 6, so its listener still finds 5.
        Assert.Equal([5, 5, 5], stored);
        // The property goes on showing 5 although the key now holds 6: it doesn't look at the
        // store again after its first reading.
        Assert.Equal((5, 6), (property.Value, LocalStorage.GetInt("key", 0)));
    });

    [Fact]
    public void A_label_bound_by_its_path_follows_the_property_and_a_wrong_path_is_told_of() => Run(game =>
    {
        // Stored before the binding first reaches the property, because a property keeps its first
        // reading.
        LocalStorage.SetInt("tolvane_playercoins", 40);
        var coins = new Label("Coins", Styles.Body, new IntBinding { Path = "RpgDataExperimental.CoinsAmount" });
        coins.Spawn();
        Assert.Equal("40", coins.Text);
        RpgDataExperimental.CoinsAmount.Value = 75;
        Assert.Equal("75", coins.Text);

        (string Path, string Complaint)[] wrong =
        [
            ("CoinsAmount", "Path is incorrect"),
            ("Treasury.CoinsAmount", "Class not found: Treasury"),
            ("RpgDataExperimental.Gold", "Field not found: Gold"),
            ("RpgDataExperimental.PlayerName", "Field PlayerName has incorrect type"),
        ];
        // Each path fails one step later than the last: no class part, an unknown class, an
        // unknown field, a field that is not a number. The label must keep its dash in every case.
        foreach ((string path, string complaint) in wrong)
        {
            var label = new Label("Wrong", Styles.Body, new IntBinding { Path = path }) { Text = "-" };
            label.Spawn();
            game.ExpectError("[BaseBinding]: " + complaint);
            Assert.Equal("-", label.Text);
        }
    });

    [Fact]
    public void The_file_service_decrypts_only_what_carries_the_tag() => Run(game =>
    {
        IFileService files = game.World.Services.Get<IFileService>();
        string path = Path.Combine(DataFolder, "note.txt");
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(game.World.Settings["FileKey"]);
        // The layout is the IV followed by the encrypted text, in Base64. The word takes 8 bytes
        // in UTF-8 and is padded to one block of 16, so with the IV there are 32 bytes, or 44
        // characters.
        string cipher = Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc("лапа"u8, aes.IV)]);

        files.StringToFile(cipher, path);
        // The same text comes back untouched without the tag and decrypted with it, so the tag
        // decides and not the look of the content.
        Assert.Equal(cipher, files.FileToString(path));
        files.StringToFile(cipher + EncryptedFileService.EncryptedTag, path);
        Assert.Equal("лапа", files.FileToString(path));
    });
}
