using Tilda.Game.Feedback;
using Tilda.Game.Items;
using Tilda.Game.Story;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Scenes;

/// <summary>
/// What the game scene's builders have made so far, so that a later builder (and the hook
/// bindings) can wire itself to an earlier one. Each area's builder fills its own part.
/// </summary>
internal sealed class GameSceneParts(World world)
{
    public World World { get; } = world;

    // camera and screen effects
    public Camera2D Camera { get; set; } = null!;
    public PostProcessVolume PostProcess { get; set; } = null!;
    public SaturationController Saturation { get; set; } = null!;

    // the room
    public SceneObject Room { get; set; } = null!;
    public SceneObject ComicPile { get; set; } = null!;
    public List<SceneObject> RoomPlushies { get; } = [];
    public SceneObject Door { get; set; } = null!;
    public Animator DoorAnimator { get; set; } = null!;
    public SpriteRenderer DawnGlow { get; set; } = null!;
    public Clock Clock { get; set; } = null!;
    public Calendar Calendar { get; set; } = null!;

    // Tilda
    public Player Player { get; set; } = null!;
    public FlashlightComponent Flashlight { get; set; } = null!;

    // story and items
    public Diary Diary { get; set; } = null!;
    public DialogueManager Dialogue { get; set; } = null!;
    public Inventory Inventory { get; set; } = null!;
    public ItemScreens Items { get; } = new();

    // threats
    public SceneObject GhostSpawner { get; set; } = null!;
    public SceneObject TentacleSpawner { get; set; } = null!;
    public SceneObject Bogeyman { get; set; } = null!;
    public Animator Lightning { get; set; } = null!;

    // screens
    public GameScreens Screens { get; set; } = null!;
    public StoryScreens Story { get; set; } = null!;

    public GameManager GameManager { get; set; } = null!;
}
