using Numen.Engine.Scenes;

namespace Keelson.Core.Runtime;

/// <summary>A component that injects itself when it is created.</summary>
public abstract class KLView : Component, IKLInjectable
{
    protected override void OnCreate()
    {
        PreInit();
        this.Inject();
    }

    protected virtual void PreInit()
    {
    }

    /// <summary>Called by the injection, after the marked fields and properties are filled.</summary>
    [KLInject]
    protected virtual void Init()
    {
    }
}
