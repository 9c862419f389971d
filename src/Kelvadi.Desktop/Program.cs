/*
 * Runs the play command; its result becomes the exit code.
 */
using Kelvadi.Desktop.Launch;

return PlayCommand.Create(Launcher.Play).Parse(args).Invoke();
