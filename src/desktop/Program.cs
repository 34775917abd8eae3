/*
 * Starts the app through the launcher, whose result becomes the exit code.
 */
using Drovanite.Content;
using Drovanite.Desktop;

return Launcher.Launch(DrovaniteApp.Definition, args);
