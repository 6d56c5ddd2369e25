namespace Tilda.Platform.Scene;

/// <summary>A scene's name and build index.</summary>
public readonly record struct SceneInfo(string Name, int BuildIndex);
