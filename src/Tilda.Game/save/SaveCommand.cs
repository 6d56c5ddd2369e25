namespace Tilda.Game.Save;

/// <summary>
/// The <c>tilda save show FILE</c> and <c>tilda save write FILE</c> verbs: a save file as JSON and
/// back. Each returns the process exit code: 0 when it worked, 1 with a message otherwise.
/// </summary>
public static class SaveCommand
{
    /// <summary>Prints the record in <paramref name="path"/> as JSON.</summary>
    public static int Show(string path, TextWriter output, TextWriter? error = null)
    {
        error ??= Console.Error;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"tilda save show: cannot open {path}: {e.Message}");
            return 1;
        }
        if (!new SaveReader().TryRead(new MemoryStream(bytes), out object? record, out string? failure))
        {
            error.WriteLine($"tilda save show: cannot read {path}: {failure}");
            return 1;
        }
        output.WriteLine(SaveJson.Format(record));
        return 0;
    }

    /// <summary>Writes the record given as JSON on <paramref name="input"/> to <paramref name="path"/>.</summary>
    public static int Write(string path, TextReader input, TextWriter error)
    {
        if (!SaveJson.TryParse(input.ReadToEnd(), out object? record, out string? failure))
        {
            error.WriteLine($"tilda save write: {failure}");
            return 1;
        }
        string temporary = path + ".tmp";
        try
        {
            // Written beside the target and moved over it, so a failed write leaves the old file whole.
            File.WriteAllBytes(temporary, NrbfWriter.Write(record));
            File.Move(temporary, path, overwrite: true);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"tilda save write: cannot write {path}: {e.Message}");
            TryDelete(temporary);
            return 1;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Nothing more to do: the message about the write itself has been given.
        }
    }
}
