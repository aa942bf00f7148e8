/*
 * Stores the name in GlobalManager, then loads that scene at once; a null or empty name does
 * nothing.
 */
namespace Vostrel.MRV;

/// <summary>Loads a scene with no transition.</summary>
public static class SceneLoaderManager
{
    public static void LoadScene(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            return;
        GlobalManager.Instance.nextSceneName = sceneName;
        Scene.Load(sceneName);
    }
}
