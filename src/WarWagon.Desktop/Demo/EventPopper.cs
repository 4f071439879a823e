using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Shows each named event of a skeleton as a word that pops up over it and fades.</summary>
internal sealed class EventPopper : Behaviour
{
    public SkeletonAnimation skeleton = null!;
    public WorldText word = null!;
    public AudioSource? sound;

    private Vector3 home;

    protected override void Start()
    {
        home = word.transform.localPosition;
        word.alpha = 0f;
        skeleton.state.onEvent += (_, e) => Pop(e.name);
    }

    private void Pop(string eventName)
    {
        Tween.Kill(word.transform);
        Tween.Kill(word);
        word.text = eventName;
        word.transform.localPosition = home;
        word.alpha = 1f;
        word.transform.LocalMoveYTo(home.Y + 0.6f, 0.5f);
        word.FadeTo(0f, 0.5f).SetDelay(0.2f);
        sound?.Play();
    }
}
