using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The game root: owns the data manager and the player's two permanent attribute
/// sets, and runs the start-up sequence when its object is created.
/// </summary>
public class GM : MonoSingleton<GM>
{
    /// <summary>The configuration/save/economy manager (set by the scene builder).</summary>
    public DataManager data = null!;
    /// <summary>Design width of the interface.</summary>
    public float designWidth;
    /// <summary>Design height of the interface.</summary>
    public float designHeight;
    /// <summary>Permanent attribute set of the player character (built by <see cref="DataManager.InitAttr"/>).</summary>
    public AttrCenter attrPlayer = new();
    /// <summary>Permanent attribute set shared by all heroes.</summary>
    public AttrCenter attrFriend = new();

    public GM()
    {
        designWidth = 1080;
        designHeight = 1920;
    }

    /// <summary>
    /// Start-up, in order: survive scene loads, 60 frames a second, the tables, the save, the
    /// permanent attribute sets, then <see cref="MainScene.Init"/>. No duplicate check.
    /// </summary>
    protected override void Awake()
    {
        EngineObject.DontDestroyOnLoad(gameObject);
        Application.targetFrameRate = 60;
        data.LoadConfig();
        data.LoadPlayerDatas();
        data.InitAttr();
        MainScene.Ins.Init();
    }

    /// <summary>A money amount as "$" and a short number (the rule of <see cref="Dollar.numString"/>).</summary>
    public static string MoneyUI(int money) => Money.DollarText(money);

    private static readonly string[] ColorTags =
    {
        "",
        "<color=#FFFFFF>",
        "<color=#3e7700>",
        "<color=#229FCC>",
        "<color=#8A3FDA>",
        "<color=#FF9852>",
        "<color=#E55252>",
        "<color=#D3F757>",
        "<color=#6c6c6c>",
    };

    /// <summary>The closing colour tag.</summary>
    public const string ColorEnd = "</color>";

    /// <summary>For <paramref name="colorType"/> 1 to 8: its opening tag, the word and "&lt;/color&gt;"; otherwise the empty string.</summary>
    public static string GetColor(int colorType, string colorWord)
    {
        if (colorType < 1 || colorType > 8) return "";
        return ColorTags[colorType] + colorWord + ColorEnd;
    }

    /// <inheritdoc cref="GetColor(int, string)"/>
    public static string GetColor(ColorType colorType, string colorWord) => GetColor((int)colorType, colorWord);
}
