namespace Numen.Game.Services.Links;

/// <summary>How to reach the game's makers, for platforms that ask for it to be shown.</summary>
public abstract class ContactInformationBase
{
    public string ContactInformation { get; protected set; } = "";

    public bool HasContactInformation => ContactInformation.Length > 0;

    public abstract void Initialize();
}
