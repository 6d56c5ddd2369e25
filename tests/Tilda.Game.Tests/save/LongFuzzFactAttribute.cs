namespace Tilda.Game.Tests.Save;

/// <summary>A test that runs only when TILDA_FUZZ_INPUTS asks for it (with the number of inputs a
/// file), so that the ordinary test run stays quick.</summary>
public sealed class LongFuzzFactAttribute : FactAttribute
{
    public const string InputsVariable = "TILDA_FUZZ_INPUTS";
    public const string SeedVariable = "TILDA_FUZZ_SEED";

    public LongFuzzFactAttribute()
    {
        if (Inputs <= 0)
        {
            Skip = $"the long fuzzing run; set {InputsVariable}=100000 (tools/fuzz/run.sh)";
        }
    }

    public static int Inputs => int.TryParse(Environment.GetEnvironmentVariable(InputsVariable), out int n) ? n : 0;

    /// <summary>Where the long run starts, past the seeds the short run tries.</summary>
    public static int FirstSeed => int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int n) ? n : 1_000_000;
}
