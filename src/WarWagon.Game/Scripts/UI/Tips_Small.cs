using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>A short message that slides up, stays a moment and vanishes; a new one restarts it.</summary>
public class Tips_Small : Behaviour
{
    /// <summary>Seconds the message slides.</summary>
    public const float MoveSeconds = 0.3f;
    /// <summary>Seconds it stays before it vanishes.</summary>
    public const float StaySeconds = 0.5f;

    public Text word = null!;
    /// <summary>The part that moves.</summary>
    public GameObject aniObj = null!;
    /// <summary>The running slide, if any.</summary>
    public Sequence? currentSequence;
    /// <summary>Local position of <see cref="aniObj"/> where the slide starts.</summary>
    public Vector3 startPos;
    /// <summary>Local position of <see cref="aniObj"/> where the slide ends.</summary>
    public Vector3 endPos;

    public Tips_Small()
    {
        startPos = new Vector3(0, -300, 0);
        endPos = new Vector3(0, 100, 0);
    }

    /// <summary>
    /// Shows <paramref name="_str"/>: an earlier slide stops where it is, the message starts again
    /// at <see cref="startPos"/>, slides to <see cref="endPos"/> and hides 0.5 s later (game time).
    /// </summary>
    public void ShowTipSmall(string _str)
    {
        gameObject.SetActive(true);
        currentSequence?.Kill(false);
        word.text = _str;
        aniObj.transform.localPosition = startPos;
        aniObj.SetActive(true);
        currentSequence = Tween.Sequence()
            .Append(aniObj.transform.LocalMoveTo(endPos, MoveSeconds))
            .AppendInterval(StaySeconds)
            .AppendCallback(() => aniObj.SetActive(false));
    }
}
