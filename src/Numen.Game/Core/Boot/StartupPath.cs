namespace Numen.Game.Core.Boot;

/// <summary>The components that can start the application up.</summary>
public enum StartupPath
{
    Bootstrap,
    PreLoader,
}
