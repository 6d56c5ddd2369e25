using System.Numerics;
using Tilda.Game.Scenes;
using Tilda.Game.Story;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Story;

/// <summary>
/// The real game scene resumed at the choice screen, with helpers to read and tap the story's
/// screens. A test may give its own dialogue nodes; they replace the shipped file's before the
/// screen asks for its node.
/// </summary>
internal sealed class StoryScene : IDisposable
{
    public StoryScene()
    {
        Fixture.World.Scenes.Register(EndingScene.Name, EndingScene.BuildIndex, EndingScene.Build);
    }

    public GameSceneFixture Fixture { get; } = new();
    public GameManager Game => Fixture.Game;
    public DialogueManager Dialogue => DialogueManager.Instance!;
    public ChoiceMenu Menu => Fixture.World.Find<ChoiceMenu>(includeInactive: true)!;
    public Diary Diary => Fixture.World.Find<Diary>(includeInactive: true)!;
    public Choice Card(int k) => Menu.choices[k].GetComponent<Choice>()!;
    public string Prompt => Label(Menu.bubble!);
    public string Result => Label(Menu.resultBubble!);

    /// <summary>Resumes a game saved on the choice screen and waits until the question is on the cards.</summary>
    public void ResumeAtChoice(GameData saved, string? dialogueXml = null, params int[] plushies)
    {
        saved.currentGameState = (int)Gamestate.Choice;
        Fixture.Resume(saved, 0, plushies);
        if (dialogueXml != null)
            Dialogue.dialogueItems = DialogueFileReader.Read(dialogueXml, "test.xml").Items!;
        Fixture.StepUntil(() => Menu.Owner.ActiveSelf && Prompt.Length > 0, 5f, "the choice screen's question");
    }

    public void Tap(SceneObject element)
    {
        var rect = element.GetComponent<RectTransform>()!.ScreenRect;
        Fixture.Host.Tap(rect.Min + rect.Size / 2f);
    }

    public void TapCard(int k) => Tap(Menu.choices[k]);

    public void Hold(Key key)
    {
        Fixture.Host.HoldKey(key);
        Fixture.Step();
        Fixture.Host.ReleaseKey(key);
    }

    public static string Label(SceneObject owner) => owner.GetChild(0).GetComponent<TextLabel>()!.Text;

    public void Dispose() => Fixture.Dispose();
}
