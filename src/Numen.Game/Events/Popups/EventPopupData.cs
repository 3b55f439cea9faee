namespace Numen.Game.Events.Popups;

/// <summary>An event's texts with their placeholders filled in, and the pictures that go with them.</summary>
public sealed record EventPopupData(string HeaderText, string EventText, List<string> AbilityImageName);
