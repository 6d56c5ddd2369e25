namespace Tilda.Platform.Film;

/// <summary>Plays a named film full-screen without controls.</summary>
public interface IFilmPlayer
{
    /// <summary>Starts the film; <paramref name="finished"/> is called once when it has played to its end.</summary>
    void Play(string filmName, Action finished);
    void Stop();
    bool IsPlaying { get; }
    /// <summary>Moves the film on (called every frame with the frame time).</summary>
    void Advance(float deltaSeconds);
}
