using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>
/// The energy pools of an account. Refilling is worked out when a request comes, from the time of the last point gained;
/// there is no timer. A clock set back gains nothing and loses nothing.
/// </summary>
public static class Energy
{
    /// <summary>Brings every pool up to date.</summary>
    public static void Refill(AccountState account, long nowMs)
    {
        foreach (var pool in Enum.GetValues<EnergyPool>())
            Refill(account, pool, nowMs);
    }

    /// <summary>Takes one point of a pool, or refuses when it is empty.</summary>
    public static void Spend(AccountState account, EnergyPool pool, long nowMs)
    {
        Refill(account, pool, nowMs);
        Require(account, pool);
        Set(account, pool, Get(account, pool) - 1);
    }

    /// <summary>Refuses when a pool is empty, so that a game is not played for nothing; the charge checks again.</summary>
    public static void Require(AccountState account, EnergyPool pool)
    {
        if (Get(account, pool) <= 0)
            throw Refusal.Forbidden("You have no energy left. Come back a little later.");
    }

    /// <summary>Adds bought or gifted energy, which may go past the cap.</summary>
    public static void Give(AccountState account, EnergyPool pool, int amount, long nowMs)
    {
        Refill(account, pool, nowMs);
        Set(account, pool, checked(Get(account, pool) + amount));
    }

    /// <summary>Fills every pool, as for a new account.</summary>
    public static void FillAll(AccountState account, long nowMs)
    {
        foreach (var pool in Enum.GetValues<EnergyPool>())
        {
            Set(account, pool, Tuning.Energy(pool, nowMs).Cap);
            account.Refills[pool] = nowMs;
        }
    }

    /// <summary>A pool's cap and the time its next point is due, as the owner is shown them. The pool is up to date.</summary>
    public static MpEnergyRefill Outlook(AccountState account, EnergyPool pool, long nowMs)
    {
        var rule = Tuning.Energy(pool, nowMs);
        var isFull = Get(account, pool) >= rule.Cap;
        return new MpEnergyRefill
        {
            Pool = pool.ToString(),
            Cap = rule.Cap,
            NextMs = isFull ? 0 : account.Refills.GetValueOrDefault(pool, nowMs) + rule.RefillMs,
        };
    }

    public static int Get(AccountState account, EnergyPool pool) => pool switch
    {
        EnergyPool.Ranked => account.User.energy,
        EnergyPool.Saga => account.User.sagaEnergy,
        EnergyPool.Road => account.User.RoadTripEnergy,
        EnergyPool.Tower => account.User.towerEnergy,
        EnergyPool.Live => account.User.LiveEventEnergy,
        EnergyPool.Ultimate => account.User.UltimateTeamEnergy,
        EnergyPool.Tournament => account.User.tournamentEnergy,
        _ => throw new ArgumentOutOfRangeException(nameof(pool)),
    };

    private static void Refill(AccountState account, EnergyPool pool, long nowMs)
    {
        var rule = Tuning.Energy(pool, nowMs);
        var last = account.Refills.GetValueOrDefault(pool, nowMs);
        var energy = Get(account, pool);
        if (energy >= rule.Cap)
        {
            account.Refills[pool] = nowMs;
            return;
        }

        // Before the last refill, the clock has been set back: nothing is due until it passes that time again.
        if (nowMs < last)
            return;

        var gained = (nowMs - last) / rule.RefillMs;
        if (gained <= 0)
            return;

        Set(account, pool, (int)Math.Min(rule.Cap, energy + gained));
        account.Refills[pool] = energy + gained >= rule.Cap ? nowMs : last + gained * rule.RefillMs;
    }

    private static void Set(AccountState account, EnergyPool pool, int value)
    {
        value = Math.Max(0, value);
        switch (pool)
        {
            case EnergyPool.Ranked: account.User.energy = value; break;
            case EnergyPool.Saga: account.User.sagaEnergy = value; break;
            case EnergyPool.Road: account.User.RoadTripEnergy = value; break;
            case EnergyPool.Tower: account.User.towerEnergy = value; break;
            case EnergyPool.Live: account.User.LiveEventEnergy = value; break;
            case EnergyPool.Ultimate: account.User.UltimateTeamEnergy = value; break;
            case EnergyPool.Tournament: account.User.tournamentEnergy = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(pool));
        }
    }
}
