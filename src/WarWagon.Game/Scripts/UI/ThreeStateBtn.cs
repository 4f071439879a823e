using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A priced button with three looks: affordable (<see cref="ButtonState.ACTIVE"/>), not affordable
/// (<see cref="ButtonState.DISABLE"/>) and at the top level (<see cref="ButtonState.MAX"/>), where
/// neither look nor the price is shown.
/// </summary>
public class ThreeStateBtn : Behaviour
{
    /// <summary>Shown only in the active look.</summary>
    public List<GameObject?> activeUI = new();
    /// <summary>Shown only in the disabled look.</summary>
    public List<GameObject?> disactiveUI = new();
    /// <summary>Hidden at the top level.</summary>
    public List<GameObject?> maxHideUI = new();
    /// <summary>The price label's object.</summary>
    public GameObject CoinNum = null!;

    /// <remarks>
    /// The price is hidden at the top level whether or not the button lists other objects to
    /// hide there: no level is left to buy, so a price would only repeat the last one paid.
    /// </remarks>
    public void SetState(ButtonState option)
    {
        CoinNum.SetActive(true);
        disactiveUI.SetAllActive(option == ButtonState.DISABLE);
        activeUI.SetAllActive(option == ButtonState.ACTIVE);
        if (option != ButtonState.MAX) return;
        maxHideUI.SetAllActive(false);
        CoinNum.SetActive(false);
    }
}
