namespace TarvoEngine20.Core;

/// <summary>Analytics and remote configuration as the engine and the screens see them. No report ever throws.</summary>
public interface IAnalyticsSender
{
    void Init();

    void SendEvent(string eventName);

    void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle);

    void OnLevelStart(int day);

    void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> bundle);

    void OnStadiumMoneyEarned(float amount);

    void OnStadiumMoneySpent(float amount);

    void OnTrainingPointsEarned(int points, string source);

    void OnTrainingPointsSpent(int points, string source);

    void OnCrash(Exception exception);

    bool GetRemoteConfigBool(string key);

    int GetRemoteConfigInt(string key);

    void SetUserProperty(string name, string value);
}
