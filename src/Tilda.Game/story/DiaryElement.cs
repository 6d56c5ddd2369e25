using System.Xml.Serialization;

namespace Tilda.Game.Story;

/// <summary>The diary entry an answer leaves: a text, or with <see cref="picture"/> the number of a drawing.</summary>
public sealed class DiaryElement
{
    [XmlAttribute("picture")]
    public bool picture;

    [XmlText]
    public string? Value;
}
