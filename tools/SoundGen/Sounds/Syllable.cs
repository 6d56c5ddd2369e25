namespace Tilda.SoundGen.Sounds;

/// <summary>
/// One whispered syllable: when it starts and how long it lasts (seconds), its opening consonant
/// ('s', 'h' or 'k'), the vowel it glides from and to, and its level.
/// </summary>
public readonly record struct Syllable(float Start, float Seconds, char Consonant, char From, char To, float Level);
