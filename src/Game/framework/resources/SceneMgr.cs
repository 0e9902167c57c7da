namespace Korva.Game;

/// <summary>Replaces the open scene.</summary>
public sealed class SceneMgr : BaseMgr<SceneMgr>
{
    /// <summary>The switch happens when the frame ends; the action runs at once, before the new scene exists.</summary>
    public void LoadScene(string sceneName, Action? action = null)
    {
        Scene.Load(sceneName);
        action?.Invoke();
    }

    /// <summary>Broadcasts the progress while the scene loads, and runs the action once it is open.</summary>
    public void LoadSceneAsync(string sceneName, Action? action = null) => MonoMgr.getInstance().StartCoroutine(Load(sceneName, action));

    private static IEnumerator<Wait> Load(string sceneName, Action? action)
    {
        int loadsBefore = Scene.Current.LoadCount;
        Scene.Load(sceneName);
        while (Scene.Current.LoadCount == loadsBefore)
        {
            EventCenter.Broadcast(EventDefine.SceneLoadProcess, 0f);
            yield return Wait.Frame;
        }

        action?.Invoke();
    }
}
