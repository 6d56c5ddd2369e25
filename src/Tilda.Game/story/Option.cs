using System.Xml.Serialization;

namespace Tilda.Game.Story;

/// <summary>
/// One answer of a node: where it leads, the stats it needs and changes, its intent, the key it
/// unlocks and the diary entry it leaves. "requiredction" is the attribute's name in the file.
/// </summary>
public sealed class Option
{
    [XmlAttribute("nextnode")]
    public int nextNode;

    [XmlAttribute("requiredsanity")]
    public int sanityRequired;

    [XmlAttribute("requiredsocial")]
    public int socialRequired;

    [XmlAttribute("requiredcare")]
    public int careRequired;

    [XmlAttribute("requiredction")]
    public int actionRequired;

    [XmlAttribute("gainedsanity")]
    public int sanityPoint;

    [XmlAttribute("gainedsocial")]
    public int socialPoint;

    [XmlAttribute("gainedcare")]
    public int carePoint;

    [XmlAttribute("gainedaction")]
    public int actionPoint;

    [XmlAttribute("intent")]
    public string? intent;

    [XmlElement("optiontext")]
    public string? optionText;

    [XmlElement("fulltext")]
    public string? fullText;

    [XmlElement("diary")]
    public DiaryElement? diaryText;

    [XmlAttribute("key")]
    public int gainedKeyIndex;
}
