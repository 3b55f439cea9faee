namespace Numen.Game.Services.Review;

/// <summary>One way of asking the player for a rating.</summary>
public interface IInAppReview
{
    Task Init();

    Task<bool> Show();
}
