namespace Quillon.Scripts.Foundation;

/// <summary>Every change of scene goes through here, so that the relays and the completion action keep one order.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private const float LeadInSeconds = 0.25f;
    private const float LeadOutSeconds = 0.5f;

    private readonly Dictionary<SCENE_INDEX, Action> SceneLoadedSpecialAction = [];

    /// <summary>Starts a load and returns. Without an action, the one last given for that scene runs again.</summary>
    public void LoadScene(SCENE_INDEX type, Action? action)
    {
        if (action is not null)
        {
            SetSceneAction(type, action);
        }

        EvenGlobalManager.Instance.OnStartLoadScene.Dispatch();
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

        World.Platform.Device.ReleaseUnusedMemory();
        Announce(type);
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
