/*
 * Checks that a location pack which breaks a rule is refused for the right reason, and that a
 * failed journey still leaves the player in a playable scene. Pack zips the good files with one
 * text replaced, and Install stores the bytes under a matching hash. The hash check therefore
 * passes even for a broken pack, and the refusal has to come from reading its content.
 */
using System.IO.Compression;
using System.Text;

namespace Kelvadi.Game.Tests.Locations;

public sealed class BadPackTests : GameTest
{
    private const string Name = "isle";

    /// <summary>
    /// The pack that is accepted when nothing is replaced. The cases find their place in it by
    /// exact text, so a change here can leave a case with nothing to replace, and its pack would
    /// then load.
    /// </summary>
    private static readonly Dictionary<string, string> GoodFiles = new()
    {
        ["island.json"] = """
            {
              "size": 128,
              "shapes": [{ "kind": "Coast", "height": 3, "edge": 20, "area": { "points": [[0, 0]], "radius": 40 } }],
              "regions": [{ "name": "Isle", "dark": "#529848", "light": "#A0C458" }],
              "scatter": [{ "plant": "Pine", "density": 0.5 }],
              "markers": { "PlayerStart": { "at": [0, -20] }, "Portal": { "at": [9, 0] } },
              "herds": [{ "creature": "Hare", "count": 2, "at": [0, 12], "size": [20, 16] }]
            }
            """,
        ["tune.json"] = """
            { "key": 220, "secondsPerBar": 2, "chords": [1], "parts": [{ "instrument": "harp", "bars": ["1 ."] }] }
            """,
        ["texts.json"] = """{ "Region/Isle": { "en": "Isle" }, "WaterWallDescriptionKey": { "en": "{9" } }""",
    };

    /// <summary>
    /// Each case swaps one text for a wrong one and names a part of the expected error. The
    /// 50,000,000 spaces of the first compress to very little, so a small pack file unpacks to a
    /// huge text. The point at 390 lies far outside an island of size 128.
    /// </summary>
    [Fact]
    public void A_pack_that_breaks_a_rule_is_refused_with_the_reason() => Run(game =>
    {
        (string Old, string New, string Reason)[] cases =
        [
            ("\"size\": 128", "\"size\": 128" + new string(' ', 50_000_000), "larger than"),
            ("\"size\": 128", "\"size\": 100", "needs a size"),
            ("\"size\": 128", "\"size\": 128, \"script\": \"x\"", "script"),
            ("\"size\": 128", "\"size\": 128, \"paths\": [null]", "is null"),
            ("\"size\": 128", $"\"size\": 128, \"lootBoxes\": [{string.Concat(Enumerable.Repeat("[0, 0],", 999))}]", "too many"),
            ("Hare", "Dragon", "Dragon"),
            ("Pine", "Nettle", "Nettle"),
            ("harp", "kazoo", "kazoo"),
            ("\"name\": \"Isle\"", "\"name\": \"Nameless\"", "Region/Nameless"),
            ("Portal", "Door", "portal"),
            ("\"count\": 2", "\"COUNT\": 300", "COUNT"),
            ("0.5", "1e30", "density"),
            ("\"edge\": 20", "\"edge\": 0", "edge"),
            ("[[0, 0]]", "[]", "too few points"),
            ("[[0, 0]]", "[[0, 0], [0, 0]]", "repeats"),
            ("[[0, 0]]", "[[390, 0]]", "far beyond"),
            ("\"secondsPerBar\": 2", "\"secondsPerBar\": 300", "secondsPerBar"),
            ("1 .", "0 .", "cannot be played"),
            ("\"size\": 128", Snow("Portal", "Yeti"), "Yeti"),
            ("\"size\": 128", Snow("Portal", "SnowKing", "SnowKing"), "named once"),
            ("\"size\": 128", Snow("Den", "SnowKing"), "Den"),
        ];
        foreach ((string old, string wrong, string reason) in cases)
        {
            Install(Name, Pack(old, wrong));
            Assert.Null(BundleUtils.GetBundle(Name));
            // Matching the reason as well keeps a case from passing because its pack was refused
            // for some other fault.
            game.ExpectError(reason);
        }

        // The good pack goes in under the name that was just refused, so an earlier refusal must
        // not stick to it. Its malformed "{9" text must not replace the game's own.
        Install(Name, Pack());
        Assert.NotNull(BundleUtils.GetBundle(Name));
        Assert.NotEqual("{9", game.World.Texts.Translate(WaterWallUIController.KEY));
    });

    /// <summary>A winter event whose bosses all stand on one marker.</summary>
    private static string Snow(string marker, params string[] bosses)
    {
        // Snow("Den", "SnowKing") gives one entry with boss SnowKing and marker Den, a marker that
        // the good pack lacks. The result repeats the size because it takes the place of that
        // entry.
        string places = string.Join(", ", bosses.Select(boss => $$"""{ "boss": "{{boss}}", "marker": "{{marker}}" }"""));
        return $$"""
            "size": 128, "snowEvent": { "chest": "Portal", "bosses": [{{places}}] }
            """;
    }

    /// <summary>
    /// The four packs fail at different points: an archive cut to 200 bytes, a start 62 from the
    /// centre of a coast of radius 40 and edge 20, a pond named Sea, and a good pack under the name
    /// of a built-in scene.
    /// </summary>
    [Fact]
    public void Wherever_a_pack_fails_the_player_ends_on_the_hunting_island() => Play(game =>
    {
        const string secondSea = """
            "size": 128, "ponds": [{ "name": "Sea", "level": 2, "area": { "points": [[-15, 15]], "radius": 4 } }]
            """;
        (string Name, byte[] Pack, string Reason)[] cases =
        [
            (Name, Pack()[..200], "is unusable"),
            (Name, Pack("[0, -20]", "[0, -62]"), "under water"),
            (Name, Pack("\"size\": 128", secondSea), "Sea"),
            (CoreConfig.HOME_SCENE, Pack(), CoreConfig.HOME_SCENE),
        ];
        RpgData.IsGameTutorialEnded = true;
        game.WaitForScene(CoreConfig.INTRO_SCENE);
        foreach ((string name, byte[] pack, string reason) in cases)
        {
            Install(name, pack);
            LoadingSceneController.LoadBundle(name);
            // After the first case the game already stands in the hunting scene, so a frame passes
            // first to let the new journey begin before its end is awaited.
            game.Frames();
            game.WaitForScene(CoreConfig.GAME_SCENE);

            Assert.NotNull(RpgPlayerController.Instance);
            Assert.Contains(game.Lines, line => line.Contains($"Scene [{name}] can't be loaded"));
            game.ExpectError(reason);
            // For the home scene the reason is the scene's name, which the "can't be loaded" line
            // itself contains, so no second error is expected.
            if (name == Name)
                game.ExpectError("can't be loaded");
        }

        Assert.Contains(CoreConfig.HOME_SCENE, game.World.Scenes.Names);
    });

    /// <summary>
    /// The default old text is a NUL character, which occurs in none of the files, so nothing is
    /// replaced. An empty string would not do, as Replace throws on it.
    /// </summary>
    private static byte[] Pack(string old = "\0", string wrong = "")
    {
        var bytes = new MemoryStream();
        // The archive writes its directory of entries only when it is disposed, so the bytes are
        // taken after this block. ToArray still works on the stream that the archive has closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string file, string text) in GoodFiles)
            {
                using Stream entry = zip.CreateEntry(file).Open();
                entry.Write(Encoding.UTF8.GetBytes(text.Replace(old, wrong)));
            }
        }

        return bytes.ToArray();
    }

    private static void Install(string name, byte[] pack)
    {
        // Hashed from the very bytes that are stored, broken or not, so that validation below
        // succeeds and only the content can be at fault.
        string hash = Convert.ToHexString(System.Security.Cryptography.MD5.HashData(pack));
        BundleUtils.SaveBundleDescriptor(name, new BundleDescriptor { Md5Hash = hash });
        File.WriteAllBytes(BundleUtils.GetBundlePath(name), pack);
        Assert.True(BundleUtils.TryValidateBundle(name));
    }
}
