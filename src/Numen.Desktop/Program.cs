using Numen.Desktop;
using Numen.Engine;
using Numen.Game;
using Numen.Platform.Storage;

// Before anything else, which might write to the folder: two copies would write over each other's files.
using var folderLock = DataFolderLock.Take(Folders.Data);
if (folderLock == null)
{
    SecondCopy.StepAside();
    return 0;
}

var log = new LogFile(Folders.Data);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(new(LogLevel.Error, $"Crashed: {crash.ExceptionObject}"));

try
{
    using var host = new DesktopHost(log);
    using var doorbell = folderLock.IsHeld ? Doorbell.Listen(Folders.Data, host.CallForward) : null;
    host.Run(NumenGame.Launch);
    return 0;
}
catch (SurroundingsException problem)
{
    log.Write(new(LogLevel.Error, $"{problem.Message} ({problem.Detail})"));
    problem.Show();
    return 1;
}
