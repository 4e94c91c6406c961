using Lumora.Scriptable;
using Lumora.Solvane.Serialization.Collections.Generic;

namespace Lumora.Tracking;

/// <summary>Remote keys, each with the variable that receives its value.</summary>
public sealed class RemoteConfigData : SerializableDictionary<string, StringVariable>;

/// <summary>Fetches the remote values once at start and copies them into variables, which otherwise keep their defaults.</summary>
public sealed class RemoteConfig : GameComponent
{
    [Authored] private BoolVariable remoteConfigIsFetchCompleted = null!;
    [Authored] private RemoteConfigData remoteData = [];

    private RemoteConfigService Service => field ??= new RemoteConfigService();

    public async Task FetchAsync()
    {
        Task fetch = Service.FetchAsync();
        await fetch.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        FetchComplete(fetch);
    }

    public void FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted)
        {
            Log.Error("Retrieval hasn't finished.");
            return;
        }

        try
        {
            if (Service.LastFetchStatus == FetchStatus.Success)
            {
                Service.Activate();
                CopyValues();
            }
            else
            {
                Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(Service.LastFetchStatus)}: {Service.LastFetchStatus}");
            }
        }
        finally
        {
            // The launcher waits for this, so not even a failing listener of one of the variables may keep it false.
            remoteConfigIsFetchCompleted.Value = true;
        }
    }

    protected override void OnFirstFrame()
    {
        remoteConfigIsFetchCompleted.Value = false;
        if (Service.IsAvailable)
        {
            FetchAsync().Forget();
            return;
        }

        Log.Info("Remote configuration has no source; the defaults apply.");
        remoteConfigIsFetchCompleted.Value = true;
    }

    private void CopyValues()
    {
        foreach ((string key, StringVariable variable) in remoteData)
        {
            if (key.Length > 0 && Service.GetString(key) is { Length: > 0 } value)
            {
                variable.Value = value;
            }
        }
    }
}
