/*
 * Damages the files the game reads, one kind at a time, and checks what is reported and whether
 * play continues. Player files go through Program.Main with autoplay, the dialogue file through
 * StartupCheck, missing pictures and sounds through a headless world driven by AutoplayRun, and
 * fonts through FontCache and FontMetrics. Each test works in its own temporary folder, and the
 * real assets are only read or copied from. Console output is captured because the player-file
 * test finds its errors there.
 */
using Tilda.Desktop;
using Tilda.Desktop.Hosting;
using Tilda.Desktop.Rendering;
using Tilda.Game.Autoplay;
using Tilda.Game.Scenes;
using Tilda.Platform.Assets;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;

namespace Tilda.Game.Tests.Faults;

/// <summary>
/// Every kind of file the game reads, damaged: a message naming the file, and either the game
/// plays on (the player's damaged file kept aside) or, without its story, it does not start.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// Created at once, unlike a bare path name, so tests can write into it straight away and
    /// Dispose can delete it without checking.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-damaged-").FullName;
    private readonly TextWriter savedOut = Console.Out, savedError = Console.Error;
    private readonly StringWriter output = new(), error = new();

    public DamagedFileTests()
    {
        Console.SetOut(output);
        Console.SetError(error);
    }

    public void Dispose()
    {
        Console.SetOut(savedOut);
        Console.SetError(savedError);
        Directory.Delete(folder, recursive: true);
    }

    // file, what is written in its place
    public static readonly TheoryData<string, string> PlayerFiles = new()
    {
        { "game.dat", "\0\u0001\0\0\0 not a save" },
        { "persistent.dat", "" },
        { "settings.json", "{\"musicVolume\": 0.5, " },
        { "achievements.json", "[\"FirstNight\"" },
    };

    [Theory]
    [MemberData(nameof(PlayerFiles))]
    public void A_damaged_player_file_is_named_kept_aside_and_the_game_plays_on(string file, string damage)
    {
        // Must be in place before Main runs, since the program gets this folder as its data
        // folder.
        File.WriteAllText(Path.Combine(folder, file), damage);

        // Reaching night 2 means a whole night was played after the damaged file was met. The
        // fixed seed keeps the run repeatable.
        int code = Program.Main(["--headless", "--autoplay", "--until", "night:2", "--data-dir", folder, "--seed", "2"]);

        Assert.Equal(0, code);
        // The console log goes to standard output, so the error lines are looked for there and not
        // in the captured standard error.
        string[] errors = [.. output.ToString().Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal))];
        Assert.Contains(errors, e => e.Contains(file, StringComparison.Ordinal));
        // The copy must still hold the damaged text exactly, so that nothing the player had is
        // lost when the game writes a new file.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, file + ".damaged")));
    }

    /// <summary>
    /// The first value only names the case in the failure message. The second is the file's
    /// content, where null means the file is not written at all. The last two cases are well-formed
    /// XML, so a check that merely parsed the file would let them through.
    /// </summary>
    public static readonly TheoryData<string, string?> Dialogues = new()
    {
        { "missing", null },
        { "cut short", "<dialogue><node id=\"100\"><question>" },
        { "another root", "<story/>" },
        { "a value that is no number", "<dialogue><node id=\"one hundred\"/></dialogue>" },
    };

    [Theory]
    [MemberData(nameof(Dialogues))]
    public void Without_a_readable_dialogue_file_the_game_does_not_start(string damage, string? text)
    {
        string assets = Path.Combine(folder, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "dialogue"));
        if (text != null)
        {
            File.WriteAllText(Path.Combine(assets, StartupCheck.DialogueFile), text);
        }

        // Null means the game can start; otherwise the text says why not.
        string? problem = StartupCheck.Problem(assets);

        Assert.True(problem is not null, $"a dialogue file {damage} was taken");
        Assert.Contains(Path.Combine(assets, StartupCheck.DialogueFile), problem);
        // The counter-check: the real assets pass, so the refusal above comes from the damage and
        // not from a check that refuses everything.
        Assert.Null(StartupCheck.Problem(AssetStore.FindRoot()));
    }

    [Fact]
    public void With_every_picture_and_sound_missing_a_night_is_still_played_each_file_named_once()
    {
        // Only the story: no picture, no sound, no film.
        string assets = Path.Combine(folder, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "dialogue"));
        File.Copy(Path.Combine(AssetStore.FindRoot(), StartupCheck.DialogueFile), Path.Combine(assets, StartupCheck.DialogueFile));
        var log = new Log();
        var captured = new CapturingLogSink();
        log.AddSink(captured);
        // Data and assets get separate folders, and the log is handed in so that messages from
        // building the world are captured too.
        var world = WorldFactory.Headless(Path.Combine(folder, "data"), assetsRoot: assets, seed: 3, log: log);
        SceneCatalog.Register(world);
        world.Scenes.Load(SceneCatalog.FirstScene);
        // The frame limit ends the run if the bot gets stuck, and the outcome would then not be
        // GoalReached.
        var run = new AutoplayRun(world, new AutoplayOptions { Goal = GoalKind.Night, GoalNight = 2, MaxFrames = 20_000 });

        Assert.Equal(AutoplayOutcome.GoalReached, run.Run());
        string[] missing = [.. captured.Messages(LogLevel.Error)];
        Assert.Contains(missing, m => m.StartsWith("Missing picture " + Path.Combine(assets, "sprites"), StringComparison.Ordinal));
        Assert.Contains(missing, m => m.StartsWith("Missing or unreadable sound " + Path.Combine(assets, "sounds"), StringComparison.Ordinal));
        // Files are asked for again and again during a night, so equal counts show that no error
        // message was repeated.
        Assert.Equal(missing.Length, missing.Distinct().Count());
        // The goal could be reached despite exceptions that the run had caught and counted, so
        // their number is checked separately.
        Assert.Equal(0, run.Exceptions);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void A_font_that_cannot_be_read_is_named_and_text_falls_back(string damage)
    {
        string path = Path.Combine(folder, "font.otf");
        // Read for every case, though only "cut short" uses it. For "missing" neither branch below
        // runs and the path stays without a file.
        byte[] real = File.ReadAllBytes(Path.Combine(AssetStore.FindRoot(), FontCache.FontFile));
        if (damage == "garbage")
        {
            // Seeded, so the same 4096 bytes are written on each run.
            var bytes = new byte[4096];
            new Random(5).NextBytes(bytes);
            File.WriteAllBytes(path, bytes);
        }
        else if (damage == "cut short")
        {
            File.WriteAllBytes(path, real[..(real.Length / 3)]);
        }
        var log = new Log();
        var captured = new CapturingLogSink();
        log.AddSink(captured);

        using var fonts = new FontCache(path, log);

        // Zero code points is how a cache without a usable font shows itself; the constructor must
        // get this far without throwing.
        Assert.Equal(0, fonts.CodepointCount);
        Assert.Contains(captured.Messages(LogLevel.Error), m => m.Contains(path, StringComparison.Ordinal));
    }

    /// <summary>
    /// Tries 2000 damaged copies of the real font. The loop counter seeds the generator, so a
    /// failure can be replayed from the seed in its message. Whether a copy still reads as a font
    /// doesn't matter, only that reading it doesn't throw.
    /// </summary>
    [Fact]
    public void A_font_damaged_anywhere_reads_as_a_font_or_as_none_and_never_throws()
    {
        byte[] real = File.ReadAllBytes(Path.Combine(AssetStore.FindRoot(), FontCache.FontFile));
        for (int seed = 0; seed < 2000; seed++)
        {
            var random = new Random(seed);
            byte[] bytes = (byte[])real.Clone();
            // Every third seed shortens the file, to anything from zero bytes to one less than its
            // full length. The others keep the length and overwrite bytes.
            if (seed % 3 == 0)
            {
                bytes = bytes[..random.Next(bytes.Length)];
            }
            else
            {
                // Half the damage in the table directory, where offsets and lengths live.
                for (int k = random.Next(1, 8); k > 0; k--)
                {
                    // One to seven writes per copy. Seed 4 is even and hits only the first 512
                    // bytes, while seed 5 can hit any byte.
                    bytes[random.Next(seed % 2 == 0 ? 512 : bytes.Length)] = (byte)random.Next(256);
                }
            }

            // Catches the exception instead of letting it end the test, so that the assertion can
            // name the seed.
            var exception = Record.Exception(() => FontMetrics.Read(bytes));

            Assert.True(exception is null, $"seed {seed}: {exception}");
        }
    }
}
