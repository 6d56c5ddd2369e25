using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Scene;

namespace Tilda.Game.Comfort;

/// <summary>
/// Captions for the sounds that tell the player something (see <see cref="CaptionCatalogue"/>): a
/// short line at the edge of the screen the sound comes from, with an arrow pointing its way, that
/// fades after a few seconds; the music once each time it changes. A sound is placed a frame after
/// it is heard, when the monster it came with stands in the room. Nothing is written in the middle
/// of the room, where the beam is aimed, and the captions take no touches.
/// </summary>
public sealed class Captions : Behaviour
{
    public const float ShowSeconds = 3f;
    public const float FadeSeconds = 0.8f;
    private const string MonsterTag = "Monster";
    // Half the room shown, in world units.
    private static readonly Vector2 HalfRoom = new(9.6f, 5.4f);
    private static readonly string[] Arrows = ["→", "↗", "↑", "↖", "←", "↙", "↓", "↘"];

    internal SceneObject? door;
    internal SceneObject? window;
    internal SceneObject? clock;
    internal SceneObject? bogeyman;
    internal List<CaptionSlot> slots = [];

    private readonly List<(string Name, long Frame)> pending = [];
    // Every monster in the room, with the frame it was first seen in.
    private readonly Dictionary<SceneObject, long> arrived = [];
    private readonly List<SceneObject> gone = [];
    private SceneObject? newestGhost;
    private SceneObject? newestTentacle;
    private AudioManager? listening;
    private string? music;

    public IReadOnlyList<CaptionSlot> Slots => slots;

    protected override void OnEnable()
    {
        listening = AudioManager.Instance;
        if (listening != null)
            listening.Started += Heard;
    }

    protected override void OnDisable()
    {
        if (listening != null)
            listening.Started -= Heard;
        listening = null;
    }

    private void Heard(string name)
    {
        if (!CaptionCatalogue.Sounds.TryGetValue(name, out var caption))
            return;
        if (caption.Source == CaptionSource.Music)
        {
            if (name == music)
                return;
            music = name;
        }
        pending.Add((name, World.Time.FrameCount));
    }

    protected override void Update()
    {
        bool on = ComfortSettings.IsOn(World.Settings, ComfortSettings.Captions);
        if (on)
            ScanMonsters();
        else
            arrived.Clear();
        for (int i = 0; i < pending.Count; i++)
        {
            var (name, frame) = pending[i];
            if (frame >= World.Time.FrameCount)
                continue;
            if (on)
                Place(CaptionCatalogue.Sounds[name], frame);
            pending.RemoveAt(i--);
        }
        float dt = World.Time.UnscaledDeltaTime;
        foreach (var slot in slots)
        {
            if (!slot.Root.ActiveSelf)
                continue;
            slot.TimeLeft = on ? slot.TimeLeft - dt : 0f;
            slot.Group.Alpha = Math.Clamp(slot.TimeLeft / FadeSeconds, 0f, 1f);
            if (slot.TimeLeft <= 0f)
                slot.Root.SetActive(false);
        }
    }

    /// <summary>Notes the monsters that have come since the last frame, and the newest of each kind (without garbage: it runs every frame).</summary>
    private void ScanMonsters()
    {
        gone.Clear();
        foreach (var monster in arrived.Keys)
            if (monster.IsDestroyed)
                gone.Add(monster);
        foreach (var monster in gone)
            arrived.Remove(monster);
        long now = World.Time.FrameCount;
        var objects = World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var monster = objects[i];
            if (monster.IsDestroyed || !monster.ActiveInHierarchy || !monster.CompareTag(MonsterTag) || !arrived.TryAdd(monster, now))
                continue;
            if (monster.Name.EndsWith("Ghost", StringComparison.Ordinal))
                newestGhost = monster;
            else if (monster.Name == "Tentacle")
                newestTentacle = monster;
        }
    }

    /// <param name="heard">The frame the sound was heard in: a wave is the monsters seen since.</param>
    private void Place((string Text, CaptionSource Source) caption, long heard)
    {
        switch (caption.Source)
        {
            case CaptionSource.Music:
            case CaptionSource.Tilda:
                Show(CaptionEdge.Bottom, caption.Text, "");
                return;
            case CaptionSource.MassSpawn:
                // One caption on each side the wave comes from.
                var edges = new HashSet<CaptionEdge>();
                foreach (var (monster, frame) in arrived)
                    if (frame >= heard && edges.Add(EdgeOf(monster.Transform.Position)))
                        ShowAt(monster.Transform.Position, caption.Text);
                if (edges.Count == 0)
                    Show(CaptionEdge.Top, caption.Text, "");
                return;
        }
        var from = caption.Source switch
        {
            CaptionSource.Ghost => newestGhost,
            CaptionSource.Tentacle => newestTentacle,
            CaptionSource.Bogeyman => bogeyman,
            CaptionSource.Door => door,
            CaptionSource.Window => window,
            _ => clock,
        };
        if (from is { IsDestroyed: false })
            ShowAt(from.Transform.Position, caption.Text);
    }

    /// <summary>The side of the screen a point of the room lies towards, seen from the middle where Tilda sits.</summary>
    public static CaptionEdge EdgeOf(Vector2 world)
    {
        var u = world / HalfRoom;
        if (MathF.Abs(u.X) >= MathF.Abs(u.Y))
            return u.X < 0f ? CaptionEdge.Left : CaptionEdge.Right;
        return u.Y > 0f ? CaptionEdge.Top : CaptionEdge.Bottom;
    }

    /// <summary>The arrow of the eight nearest the direction from the middle of the room to a point.</summary>
    public static string ArrowOf(Vector2 world)
    {
        float degrees = MathF.Atan2(world.Y, world.X) * 180f / MathF.PI;
        int eighth = (int)MathF.Round(degrees / 45f);
        return Arrows[((eighth % 8) + 8) % 8];
    }

    private void ShowAt(Vector2 world, string text)
    {
        var edge = EdgeOf(world);
        // Along the edge, towards the sound: across the top and bottom by x, down the sides by y.
        var u = world / HalfRoom;
        Show(edge, text, ArrowOf(world), edge is CaptionEdge.Top or CaptionEdge.Bottom ? u.X : u.Y);
    }

    /// <summary>
    /// Writes a caption in a place of its edge: the one showing the same words already, else the
    /// free place nearest the sound along the edge, else the one closest to fading.
    /// </summary>
    private void Show(CaptionEdge edge, string text, string arrow, float along = 0f)
    {
        CaptionSlot? chosen = null;
        foreach (var slot in slots)
        {
            if (slot.Edge != edge)
                continue;
            if (slot.Visible && slot.Caption == text)
            {
                chosen = slot;
                break;
            }
            if (chosen == null
                || (chosen.Visible && (!slot.Visible || slot.TimeLeft < chosen.TimeLeft))
                || (!chosen.Visible && !slot.Visible && MathF.Abs(slot.Along - along) < MathF.Abs(chosen.Along - along)))
                chosen = slot;
        }
        if (chosen == null)
            return;
        chosen.Caption = text;
        chosen.Arrow = arrow;
        chosen.Label.Text = arrow.Length == 0 ? text : edge == CaptionEdge.Right ? text + " " + arrow : arrow + " " + text;
        chosen.TimeLeft = ShowSeconds;
        chosen.Group.Alpha = 1f;
        chosen.Root.SetActive(true);
    }
}
