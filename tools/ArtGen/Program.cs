/*
 * Runs the generator: finds the assets folder, creates and paints each selected IArtSet class
 * found by reflection through one shared ArtOutput, then writes the contact sheet once painting is
 * done.
 */
using System.Reflection;
using Tilda.ArtGen;

// Usage: dotnet run --project tools/ArtGen [-- ASSETS_DIR] [SET_NAME...]
// Paints every art set (or only the named ones) and rebuilds the contact sheet.
string assets = args.Length > 0 && Directory.Exists(args[0]) ? args[0] : FindAssets();
// An argument that is not an existing folder counts as a set name, matched against the class name
// without regard to case. With no names, every set is painted.
var only = args.Where(a => !Directory.Exists(a)).ToHashSet(StringComparer.OrdinalIgnoreCase);
var output = new ArtOutput(assets);
var sets = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IArtSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .OrderBy(t => t.Name, StringComparer.Ordinal);
foreach (var type in sets)
{
    if (only.Count > 0 && !only.Contains(type.Name))
        continue;
    Console.WriteLine($"painting {type.Name}");
    ((IArtSet)Activator.CreateInstance(type)!).Paint(output);
}
ContactSheet.Write(assets);
Console.WriteLine($"{output.Written.Count} pictures painted");

// Climbs from the program's own folder, not the working directory, until a parent holds the
// solution file.
static string FindAssets()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Tilda.sln")))
            return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("Run from inside the repository or pass the assets folder.");
}
