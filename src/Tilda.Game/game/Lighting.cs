using System.Collections;
using Tilda.Platform.Animation;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Two strikes of lightning for the scene's bindings: a while after being started, the lightning's
/// own "Strike" animation plays and the room is cleared of monsters; the second also brings the boss.
/// </summary>
public sealed class Lighting : Behaviour
{
    internal Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public IEnumerator Strike()
    {
        yield return Wait.Seconds(World.Random.Range(10, 15));
        animator?.SetTrigger("Strike");
        GameManager.Instance?.DestroyMonsters();
    }

    public IEnumerator StrikeWithBoss()
    {
        yield return Wait.Seconds(World.Random.Range(10, 15));
        animator?.SetTrigger("Strike");
        GameManager.Instance?.DestroyMonsters();
        GameManager.Instance?.Bogeyman?.SetActive(true);
    }
}
