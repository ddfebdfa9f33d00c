namespace Quillon.Scripts.Foundation;

/// <summary>Every change of scene goes through here, so that the relays and the completion action keep one order.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private const float LeadInSeconds = 0.25f;
    private const float LeadOutSeconds = 0.5f;

    /// <summary>However slow the screen is, a new scene is uncovered after this long.</summary>
    private const float MostPreparingSeconds = 2;

    private readonly Dictionary<SCENE_INDEX, Action> SceneLoadedSpecialAction = [];
    private int _loading;

    /// <summary>From the call to load until the new scene's action has run.</summary>
    public bool IsLoading => _loading > 0;

    /// <summary>Starts a load and returns. Without an action, the one last given for that scene runs again.</summary>
    public void LoadScene(SCENE_INDEX type, Action? action)
    {
        if (action is not null)
        {
            SetSceneAction(type, action);
        }

        EvenGlobalManager.Instance.OnStartLoadScene.Dispatch();
        _loading++;
        _ = LoadRoutine(type);
    }

    public void SetSceneAction(SCENE_INDEX index, Action action) => SceneLoadedSpecialAction[index] = action;

    private async Routine LoadRoutine(SCENE_INDEX type)
    {
        await Wait(LeadInSeconds);
        var load = World.Scenes.Load((int)type);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            await NextFrame();
        }

        // The new scene is still covered, so what is left to do is done a frame at a time, and no frame waits long.
        World.Platform.Device.ReleaseUnusedMemory();
        await NextFrame();
        var patience = World.Time.UnscaledNow + MostPreparingSeconds;
        await WaitUntil(() => !World.Platform.Device.IsPreparing || World.Time.UnscaledNow > patience);
        Announce(type);
        await NextFrame();
        _loading--;
        SceneLoadedSpecialAction.GetValueOrDefault(type)?.Invoke();

        await Wait(LeadOutSeconds);
        GUIManager.Instance.LoadingUI.Shown = false;
    }

    private static void Announce(SCENE_INDEX type)
    {
        var events = EvenGlobalManager.Instance;
        events.OnFinishLoadScene.Dispatch();
        if (type == SCENE_INDEX.Main)
        {
            events.OnLoadLevel.Dispatch();
        }
        else if (type == SCENE_INDEX.Gameplay)
        {
            events.OnStartPlay.Dispatch();
        }
    }
}
