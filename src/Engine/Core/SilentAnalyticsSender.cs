/*
 * Implements the analytics interface with empty methods, so engine code can report events without
 * checking whether anyone listens. It holds no state and needs no call to Init first, and as its
 * methods are virtual, a subclass can override just those it cares about.
 */
namespace TarvoEngine20.Core;

/// <summary>Drops every report. It serves wherever the engine runs without the app.</summary>
public class SilentAnalyticsSender : IAnalyticsSender
{
    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle) { }

    public virtual void OnLevelStart(int day) { }

    public virtual void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> bundle) { }

    public virtual void OnStadiumMoneyEarned(float amount) { }

    public virtual void OnStadiumMoneySpent(float amount) { }

    public virtual void OnTrainingPointsEarned(int points, string source) { }

    public virtual void OnTrainingPointsSpent(int points, string source) { }

    public virtual void OnCrash(Exception exception) { }

    /// <summary>
    /// The key is ignored: flags read as false and numbers as 0.
    /// </summary>
    public virtual bool GetRemoteConfigBool(string key) => false;

    public virtual int GetRemoteConfigInt(string key) => 0;

    public virtual void SetUserProperty(string name, string value) { }
}
