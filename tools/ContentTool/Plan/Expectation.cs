namespace Fennomir.ContentTool.Plan;

/// <summary>What a quoted level is said to do beyond the rules every level keeps.</summary>
[Flags]
internal enum Expectation
{
    None = 0,
    OnlyListOrderClears = 1,
    EveryOrderClears = 2,
    CanReachImpasse = 4,
    ReverseOrderFails = 8,
}
