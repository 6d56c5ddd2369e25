/*
 * Renders the chosen recipes to WAV files and reports their levels. Each recipe goes through
 * Render, then Mastering.Finish, then WavWriter, on parallel threads; the results are gathered by
 * index and printed once all are done. Only a run without names also rewrites the Markdown page,
 * through WriteCatalogue. FindRoot supplies the base for both output paths, so it has to come
 * first.
 */
using System.Globalization;
using System.Text;
using Tilda.SoundGen;
using Tilda.SoundGen.Sounds;
using Tilda.SoundGen.Synth;

// Usage: dotnet run --project tools/SoundGen/SoundGen.csproj [-- NAME...]
// Synthesises every sound (or only the named ones) into assets/sounds/NAME.wav and, on a full run,
// rewrites docs/sound-catalogue.md. The output is the same byte for byte on every run.
string root = FindRoot();
string folder = Path.Combine(root, "assets", "sounds");
Directory.CreateDirectory(folder);
// Names must match exactly, including case. Repeats collapse, and a name that fits no recipe
// selects nothing and raises no error.
var only = args.ToHashSet(StringComparer.Ordinal);
var chosen = Catalogue.All.Where(r => only.Count == 0 || only.Contains(r.Name)).ToList();
// Each thread writes only its own slot, so no lock is needed and catalogue order survives
// whichever sound finishes first.
var results = new (Recipe Recipe, Level Level, double Seconds)[chosen.Count];
// Returns only when every recipe is done, so the table below reads complete results. Recipes must
// not share changing state, since their Render methods can overlap.
Parallel.For(0, chosen.Count, i =>
{
    var recipe = chosen[i];
    var channels = recipe.Render();
    // Finish returns only the levels, so any change it makes to the samples reaches the file
    // through these same arrays. It must therefore run before the write.
    var level = Mastering.Finish(channels, recipe.Loop, recipe.LoudnessDb, recipe.CeilingDb);
    WavWriter.Write(Path.Combine(folder, recipe.Name + ".wav"), channels, Audio.SampleRate);
    // The length is read from the first channel, which stands for all of them.
    results[i] = (recipe, level, Audio.Seconds(channels[0].Length));
});

// Keeps the decimal point the same whatever the machine's language settings.
var inv = CultureInfo.InvariantCulture;
// The column widths here must match those in the row format below, or the headings drift out of
// line.
Console.WriteLine($"{"name",-18} {"kind",-5} {"loop",-4} {"seconds",8} {"peak",7} {"rms",7} {"loudest",8}");
foreach (var (recipe, level, seconds) in results)
{
    Console.WriteLine(string.Format(inv, "{0,-18} {1,-5} {2,-4} {3,8:F2} {4,7:F1} {5,7:F1} {6,8:F1}",
        recipe.Name, recipe.Kind, recipe.Loop ? "yes" : "no", seconds, level.PeakDb, level.RmsDb, level.LoudestDb));
}
// A partial run would leave the page with only the named sounds, so it is skipped then.
if (only.Count == 0)
    WriteCatalogue(Path.Combine(root, "docs", "sound-catalogue.md"), results);

static void WriteCatalogue(string path, (Recipe Recipe, Level Level, double Seconds)[] results)
{
    // Declared again because a static local function cannot use the variables of the code above.
    var inv = CultureInfo.InvariantCulture;
    var text = new StringBuilder();
    text.AppendLine("# Sound catalogue");
    text.AppendLine();
    text.AppendLine("Every sound of the game, as `assets/sounds/NAME.wav` (16-bit PCM, 44.1 kHz; music in stereo, effects in mono).");
    text.AppendLine("All of them are synthesised by `tools/SoundGen` (`dotnet run --project tools/SoundGen/SoundGen.csproj`);");
    text.AppendLine("this page is rewritten by that run. `tools/SoundGen/check-sounds.sh` measures the files with sox.");
    text.AppendLine();
    text.AppendLine("Levels: effects are set to a loudness of about -18 dBFS (RMS of their loudest 400 ms) with peaks at or below -1.5 dBFS;");
    text.AppendLine("music sits lower (about -26 dBFS, peaks at or below -6 dBFS; the night pad lower still), since the game's default");
    text.AppendLine("music volume (0.5) is twice its effects volume (0.25). Sharp one-shots reach their peak ceiling before the loudness target.");
    text.AppendLine("Loops are sample-exact: music is a whole number of bars whose ringing tails are folded back to the start,");
    text.AppendLine("and filters and reverb run twice round a loop so the loop point has no seam.");
    text.AppendLine();
    text.AppendLine("Type and Loop are what the game's sound list gives each entry (pitch 1 for all).");
    text.AppendLine();
    text.AppendLine("| Name | Type | Loop | Seconds | Peak dBFS | Loudness dBFS | What it sounds like |");
    text.AppendLine("|---|---|---|---|---|---|---|");
    foreach (var (recipe, level, seconds) in results)
    {
        // The loudness column shows LoudestDb, not RmsDb. Descriptions go in as they are, so a
        // pipe or line break in one would break the table.
        text.AppendLine(string.Format(inv, "| {0} | {1} | {2} | {3:F2} | {4:F1} | {5:F1} | {6} |",
            recipe.Name, recipe.Kind == SoundKind.Music ? "Music" : "SFX", recipe.Loop ? "yes" : "no",
            seconds, level.PeakDb, level.LoudestDb, recipe.Description));
    }
    File.WriteAllText(path, text.ToString());
}

// Climbs from the folder of the built program, not the current directory, until it meets the one
// holding Tilda.sln. Past the top folder, Parent is null, the loop ends and the exception stops
// the run.
static string FindRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Tilda.sln")))
            return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository.");
}
