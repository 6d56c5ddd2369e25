using System.Xml.Serialization;

namespace Tilda.Game.Story;

/// <summary>
/// One question of the dialogue. A node with a <see cref="required"/> key is only shown once that
/// key is unlocked; otherwise the walk moves on to the next id, so the fallback follows it in the file.
/// </summary>
public sealed class Node
{
    [XmlAttribute("id")]
    public int nodeID;

    [XmlAttribute("required")]
    public int required;

    /// <summary>Kept as the file has it; nothing reads it (node 0 is what ends the dialogue).</summary>
    [XmlAttribute("end")]
    public bool endNode;

    [XmlElement("text")]
    public string? textPrompt;

    [XmlElement("option")]
    public List<Option> options = new();
}
