namespace Numen.Game.Core;

/// <summary>A controller that lives, across scene loads, until the application ends.</summary>
public abstract class ApplicationSingleton<T> : SceneSingleton<T> where T : ApplicationSingleton<T>, new()
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Existing == this)
            Stage.KeepAcrossLoads(Node);
    }
}
