using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The scene root: references to every manager of the game scene, their
/// initialisation in a fixed order, and the counted pause.
/// </summary>
/// <remarks>
/// The manager references arrive with the managers themselves; each
/// goes in at its marked place so the declaration order stays fixed:
/// <c>canvasScaler, tips_Normal, tips_Small, UM, FM, SM, PM, LM, RM, playerTower</c>, then the
/// fields below.
/// </remarks>
public class MainScene : MonoSingleton<MainScene>
{
    /// <summary>The interface canvas, which scales the 1080 × 1920 design into the window.</summary>
    public Canvas canvasScaler = null!;
    /// <summary>The shared confirmation dialog.</summary>
    public Tips_Normal tips_Normal = null!;
    /// <summary>The shared short message.</summary>
    public Tips_Small tips_Small = null!;
    /// <summary>The interface root.</summary>
    public UIManager UM = null!;
    /// <summary>The battle flow.</summary>
    public FightManager FM = null!;
    /// <summary>Sprites by name.</summary>
    public SpriteManager SM = null!;
    /// <summary>Copies of named templates.</summary>
    public PrefabManager PM = null!;
    /// <summary>The tutorial pointer.</summary>
    public LeadManager LM = null!;
    /// <summary>The run of the current battle: experience, skills, collected items.</summary>
    public RougeManager RM = null!;
    /// <summary>The player's wagon.</summary>
    public PlayerTower playerTower = null!;

    /// <summary>The equipment page must rebuild on its next opening.</summary>
    public bool needInit_Equip = true;
    /// <summary>The chest page must rebuild on its next opening.</summary>
    public bool needInit_Chest = true;
    /// <summary>Red dot on the equipment tab.</summary>
    public GameObject redPoint_EquipPage = null!;
    /// <summary>Red dot on the chest tab.</summary>
    public GameObject redPoint_DownChest = null!;
    /// <summary>Number of unopened chests shown on the chest tab.</summary>
    public Text ChestCounts = null!;
    /// <summary>Number of open pause requests.</summary>
    public int pauseCount;

    /// <summary>
    /// Initialises the scene's managers, in this order (each step is called once its manager exists):
    /// 1. <c>SoundManager.Ins.Init()</c>; 2. <c>UM.Init()</c>; 3. <c>playerTower.Init()</c>;
    /// 4. <c>ObjectPool.Ins.Init()</c>; 5. <c>FM.UpdateScene()</c>; 6. <c>FM.CheckNewPlayer()</c>.
    /// </summary>
    public void Init()
    {
        SoundManager.Ins.Init();
        UM.Init();
        playerTower.Init();
        ObjectPool.Ins.Init();
        FM.UpdateScene();
        FM.CheckNewPlayer();
    }

    /// <summary>
    /// The counted pause. true: time scale 0, the fight manager paused, one more request (on
    /// every call). false: one request fewer; only when none is left (the count is never below
    /// 0) time scale 1 and the fight manager resumes.
    /// </summary>
    public void PauseGame(bool option)
    {
        if (option)
        {
            Time.timeScale = 0f;
            SetFightPaused(true);
            pauseCount++;
        }
        else
        {
            pauseCount--;
            if (pauseCount <= 0)
            {
                pauseCount = 0;
                Time.timeScale = 1f;
                SetFightPaused(false);
            }
        }
    }

    private void SetFightPaused(bool paused) => FM.isPause = paused;
}
