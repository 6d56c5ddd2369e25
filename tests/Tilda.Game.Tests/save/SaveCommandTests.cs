/*
 * Runs SaveCommand's Write and Show against real files, checking exit codes, the two text streams
 * and what is left on disk. xUnit builds a new instance for each test case, so each gets its own
 * temporary folder, which Dispose deletes with its contents.
 */
using Tilda.Game.Save;

namespace Tilda.Game.Tests.Save;

public sealed class SaveCommandTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tilda-save-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Write_then_show_gives_the_json_back()
    {
        string path = Path.Combine(_folder, "game.dat");
        File.WriteAllBytes(path, new byte[4096]);  // an older, longer file is replaced whole
        string json = SaveJson.Format(SaveSamples.Get("absent lists and string"));
        var error = new StringWriter();

        Assert.Equal(0, SaveCommand.Write(path, new StringReader(json), error));
        var output = new StringWriter();
        Assert.Equal(0, SaveCommand.Show(path, output, error));

        // Show ends its output with one line break after the JSON, so the expected text needs it
        // too.
        Assert.Equal(json + Environment.NewLine, output.ToString());
        Assert.Equal("", error.ToString());
        // The target must be the only file left, so a temporary file forgotten beside it would
        // fail here.
        Assert.Equal([Path.Combine(_folder, "game.dat")], Directory.GetFiles(_folder));
    }

    [Theory]
    [InlineData("missing.dat", null, "cannot open")]
    [InlineData("damaged.dat", new byte[] { 0, 1, 0, 0, 0, 255 }, "cannot read")]
    public void Show_exits_1_with_a_message_for_a_file_it_cannot_read(string name, byte[]? content, string message)
    {
        string path = Path.Combine(_folder, name);
        // Null content means the file is never created, which gives the "cannot open" case.
        if (content is not null)
        {
            File.WriteAllBytes(path, content);
        }
        var output = new StringWriter();
        var error = new StringWriter();

        Assert.Equal(1, SaveCommand.Show(path, output, error));

        Assert.Equal("", output.ToString());
        Assert.Contains(message, error.ToString());
        Assert.Contains(path, error.ToString());
    }

    [Fact]
    public void Write_of_bad_json_exits_1_and_leaves_the_file_alone()
    {
        string path = Path.Combine(_folder, "persistent.dat");
        byte[] before = NrbfWriter.Write(SaveSamples.Get("persistent"));
        File.WriteAllBytes(path, before);
        var error = new StringWriter();

        // The type is known but every member is absent, so parsing must fail before the existing
        // file is touched.
        Assert.Equal(1, SaveCommand.Write(path, new StringReader("{ \"type\": \"DataManager+PersistentData\" }"), error));

        Assert.Contains("\"comics\" is missing", error.ToString());
        Assert.Equal(before, File.ReadAllBytes(path));
    }
}
