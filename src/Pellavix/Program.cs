using System.Runtime.InteropServices;
using Pellavix;
using Pellavix.Content;
using Pellavix.Desktop;
using Pellavix.Engine.Storage;
using Pellavix.Game.Platform;

var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData,
    Environment.SpecialFolderOption.DoNotVerify
);
var saveFolder = Path.Combine(userData, "Pellavix");
using var log = new LogFile(saveFolder, new StandardErrorLog());
var report = new LaunchReport(log, saveFolder);

// Told before the process goes, from whichever thread; the file is written unbuffered, so the line is kept.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => report.Crashed((Exception)crash.ExceptionObject);
var store = new PreferenceStore(saveFolder, log);
using var run = PellavixGame.Launch(new RunOptions(store, log, TimeProvider.System, Seed: Random.Shared.Next()));
run.Services.Provide(() => PlatformSettings.Load(AppContext.BaseDirectory, log));
run.Services.Provide<IBrowser>(() => new SystemBrowser(SystemBrowser.DefaultOpener, log));

// Building the menu takes a while, and needs no window.
var firstFrame = Task.Run(() => run.Advance(realSeconds: 0));
var nativeLog = new NativeLog(log, log.Quietly);
using var window = GameWindow.Open(saveFolder, log, nativeLog);
firstFrame.Wait();
using var sound = SoundDevice.Open(run.Mixer, nativeLog);
report.Opened(window.Size, window.IsFullScreen, store, sound is not null);

// Ending through the loop, and not where the signal lands, lets the store finish its write.
string? signalled = null;
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);

while (!window.CloseRequested && !run.QuitRequested)
    window.RunFrame(run, window.LastFrameTime);
report.Ended(signalled ?? (window.CloseRequested ? "the window was closed" : "quit from the menu"));

void QuitOnSignal(PosixSignalContext signal)
{
    signal.Cancel = true;
    signalled = $"stopped by {signal.Signal}";
    run.Quit();
}
