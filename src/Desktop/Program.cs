/*
 * Passes the arguments and GameStart.Start to DesktopApp.Run, whose result becomes the exit code.
 */
namespace Desktop;

static class Program
{
    static int Main(string[] args) => DesktopApp.Run(args, GameStart.Start);
}
