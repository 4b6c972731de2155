namespace Fennomir.Engine.Ads;

/// <summary>What the network says the player earned by watching a rewarded video.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}
