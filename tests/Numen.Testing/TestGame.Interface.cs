/*
 * Passes clicks and text checks on to the headless host; the clicks return this same game, so that
 * a test can chain its steps.
 */
using Numen.Engine.Scenes;

namespace Numen.Testing;

public sealed partial class TestGame
{
    /// <inheritdoc cref="HeadlessHost.Click(string)"/>
    public TestGame Click(string textOrName)
    {
        Host.Click(textOrName);
        return this;
    }

    /// <inheritdoc cref="HeadlessHost.Click(Node)"/>
    public TestGame Click(Node node)
    {
        Host.Click(node);
        return this;
    }

    /// <inheritdoc cref="HeadlessHost.Shows"/>
    public bool Shows(string text) => Host.Shows(text);
}
