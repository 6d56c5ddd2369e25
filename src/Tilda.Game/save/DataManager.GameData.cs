using System;
using System.Collections.Generic;

public partial class DataManager
{
    /// <summary>
    /// The progress of the game in play, as "game.dat" stores it. The fields are the file's members:
    /// their order, names (<c>ownedPlueshies</c> included) and types are the file format, so they
    /// stay exactly as they are.
    /// </summary>
    [Serializable]
    public sealed class GameData
    {
        public int night = 1;
        public List<string>? remainingEntries = new();
        public List<string>? remainingIntros = new();
        public List<int>? dialogueKeys = new();
        public List<int>? ownedPlueshies = new();
        public float courage = 100;
        public int money;
        public float batteryLife = 100;
        public int chocolateAmount;
        public int batteryAmount;
        public int comicAmount;
        public int sanity;
        public int social;
        public int care;
        public int action;
        public int currentNode = 100;
        public int currentGameState;
        public string? currentDiaryEntry = "";
    }
}
