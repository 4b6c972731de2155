using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>Shows the zorbit balance, following every change of it (rewards, purchases) as it happens.</summary>
public sealed class BalanceLabel : Behaviour
{
    public Text label;
    int shown = int.MinValue;

    protected override void LateUpdate()
    {
        int balance = GameDataManager._instance.hintNum;
        if (balance == shown) return;
        shown = balance;
        label.Value = balance.ToString();
    }
}
