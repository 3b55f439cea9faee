namespace Numen.Tools;

/// <summary>A verb was called wrongly; the message is shown without a stack trace.</summary>
internal sealed class UsageException(string message) : Exception(message);
