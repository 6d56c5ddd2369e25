using System.Xml.Serialization;

namespace Tilda.Game.Story;

/// <summary>The whole dialogue file: its root element "dialogue" and every "node" in file order.</summary>
[XmlRoot("dialogue", Namespace = "")]
public sealed class DialogueItems
{
    [XmlElement("node")]
    public List<Node> nodes = new();
}
