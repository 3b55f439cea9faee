/*
 * Leaves the inherited text empty, so HasContactInformation stays false.
 */
namespace Numen.Game.Services.Links;

/// <summary>No contact details.</summary>
public sealed class ContactInformationDefault : ContactInformationBase
{
    public override void Initialize()
    {
    }
}
