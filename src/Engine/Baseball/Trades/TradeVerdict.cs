namespace TarvoEngine20.Baseball.Trades;

/// <summary>Where a trade that the user is composing stands.</summary>
public abstract record TradeVerdict
{
    /// <summary>A side gives nobody yet.</summary>
    public sealed record Incomplete : TradeVerdict;

    /// <summary>A payroll or a roster forbids the deal. The text takes the arguments.</summary>
    public sealed record Blocked(string TextKey, params object[] Arguments) : TradeVerdict;

    /// <summary>The other club wants this much more.</summary>
    public sealed record Refused(int Gap) : TradeVerdict
    {
        private const int FullInterest = 100;

        public int Interest => Math.Max(0, FullInterest - Gap);

        public string TextKey => Gap switch
        {
            < 10 => "trade_feedback_ko_small",
            < 25 => "trade_feedback_ko_medium",
            < 50 => "trade_feedback_ko_high",
            _ => "trade_feedback_ko_extreme",
        };
    }

    public sealed record Accepted : TradeVerdict;
}
