namespace Numen.Testing.ContentChecks;

/// <summary>One rule that the content must keep. Every class that implements it is found by itself.</summary>
public interface IContentCheck
{
    /// <summary>Called inside a running application with an empty scene.</summary>
    void Check(ContentReport report);
}
