using Numen.Game.Core.Boot;
using Numen.Game.Core.Localization;

namespace Numen.Game.Tests.Boot;

public sealed class BootNoticeTests
{
    // The answer comes from whatever listens on the folder's socket, so it is only ever taken for a name on the list.
    [Theory]
    [InlineData("German", "fr-FR", LocalizationLanguage.GERMAN)]
    [InlineData(null, "fr-FR", LocalizationLanguage.FRANCH)]
    [InlineData("", "pt_BR", LocalizationLanguage.PORTUGUESE)]
    [InlineData("../settings/Startup", "zh-TW", LocalizationLanguage.CHINESE)]
    [InlineData("Klingon", "tlh", LocalizationLanguage.ENGLISH)]
    public void It_speaks_the_running_copy_s_language_or_else_the_system_s(
        string? answer, string systemTag, string language)
    {
        using var host = HeadlessHost.Show();
        using var notice = BootNotice.SecondCopy(host.Content, answer, systemTag);

        Assert.StartsWith(LocalizationManager.LocalizeIn(language, "SecondCopyHeader") + "\n", notice.Text);
    }
}
