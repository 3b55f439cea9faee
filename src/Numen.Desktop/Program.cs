using Numen.Desktop;
using Numen.Engine;
using Numen.Game;

var log = new LogFile(Folders.Data);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(new(LogLevel.Error, $"Crashed: {crash.ExceptionObject}"));

try
{
    using var host = new DesktopHost(log);
    host.Run(NumenGame.Launch);
    return 0;
}
catch (SurroundingsException problem)
{
    log.Write(new(LogLevel.Error, $"{problem.Message} ({problem.Detail})"));
    problem.Show();
    return 1;
}
