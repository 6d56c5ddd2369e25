using BenchmarkDotNet.Attributes;
using Tilda.Game.Save;
using GameData = DataManager.GameData;

namespace Tilda.Bench;

/// <summary>
/// Saving and loading "game.dat" as the game does it, in a running night of the real game scene:
/// the save gathers the record from the managers, encodes it and writes it atomically (to a
/// temporary file, flushed to the disk, then moved over the old one); the load reads the file and
/// decodes it whole. The encoding and the decoding alone are measured beside them.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string folder = "";
    private BusyNight night = null!;
    private DataManager data = null!;
    private byte[] encoded = [];
    private GameData record = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "tilda-save-bench-" + Environment.ProcessId);
        night = new BusyNight(folder);
        data = night.World.Find<DataManager>()!;
        data.SaveProgress();
        record = data.currentData!;
        encoded = File.ReadAllBytes(Path.Combine(folder, DataManager.ProgressFile));
        Console.WriteLine($"// game.dat: {encoded.Length} bytes, night {record.night}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Save() => data.SaveProgress();

    [Benchmark]
    public bool Load()
    {
        var bytes = night.World.DataFolder.Read(DataManager.ProgressFile);
        return new SaveReader().TryRead(new MemoryStream(bytes, writable: false), out GameData? _, out _);
    }

    [Benchmark]
    public byte[] Encode() => NrbfWriter.Write(record);

    [Benchmark]
    public bool Decode() => new SaveReader().TryRead(new MemoryStream(encoded, writable: false), out GameData? _, out _);
}
