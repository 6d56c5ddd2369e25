using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>The wall calendar: its children are the marks, one for each night already survived.</summary>
public sealed class Calendar : Behaviour
{
    protected override void Start() => Refresh();

    public void Refresh()
    {
        int night = GameManager.Instance?.Night ?? 1;
        var marks = Owner.Children;
        for (int i = 0; i < marks.Count; i++)
            marks[i].SetActive(i < night - 1);
    }
}
