namespace Numen.Game.Services.Links;

/// <summary>Holds this platform's contact details.</summary>
public static class ContactInformation
{
    public static ContactInformationBase Instance { get; } = new ContactInformationDefault();
}
