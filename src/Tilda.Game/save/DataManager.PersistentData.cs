using System;
using System.Collections.Generic;

public partial class DataManager
{
    /// <summary>
    /// What belongs to the player rather than to one game, as "persistent.dat" stores it. The
    /// fields are the file's members, in the file's order. It is always built whole from the
    /// manager's own fields, so it carries no defaults of its own.
    /// </summary>
    [Serializable]
    public sealed class PersistentData
    {
        public List<int>? comics;
        public List<int>? plushies;
        public List<int>? selectedPlushies;
        public int tickets;
        public int ownedTickets;
        public bool haptic;
        public bool tutorialPlayed;
    }
}
