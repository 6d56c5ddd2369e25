namespace Tilda.Game.Story;

public sealed partial class Diary
{
    /// <summary>Seven nights of the story: the intros not yet used and the phase's further texts.</summary>
    public sealed class Phase
    {
        public List<string> intros = [];
        public List<string> entries = [];
    }
}
