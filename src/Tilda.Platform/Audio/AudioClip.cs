namespace Tilda.Platform.Audio;

/// <summary>A sound's data: its file under assets/sounds and its length in seconds.</summary>
public sealed class AudioClip(string name, string path, float length, bool isMissing = false)
{
    public string Name { get; } = name;
    public string Path { get; } = path;
    public float Length { get; } = length;
    public bool IsMissing { get; } = isMissing;
    public override string ToString() => Name;
}
