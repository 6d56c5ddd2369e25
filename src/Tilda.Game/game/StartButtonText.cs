using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game;

/// <summary>The menu's start button reads "继续" while a game is saved, "开始游戏" otherwise.</summary>
public sealed class StartButtonText : Behaviour
{
    internal const string ContinueText = "继续";
    internal const string NewGameText = "开始游戏";

    protected override void Start()
    {
        if (GetComponent<TextLabel>() is { } label)
            label.Text = World.DataFolder.Exists(DataManager.ProgressFile) ? ContinueText : NewGameText;
    }
}
