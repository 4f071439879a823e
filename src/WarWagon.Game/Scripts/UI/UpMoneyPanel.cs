using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The coin counter at the top, hidden during fights. Its label is the one <see cref="UpLeft"/>
/// writes, so the panel has no code of its own.
/// </summary>
public class UpMoneyPanel : UIPanel
{
    public Text coinText = null!;
}
