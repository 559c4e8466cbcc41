// Stand-in until the tools' commands exist: it knows no command, and says so with the usage exit code.
Console.Error.WriteLine("DevKit: no commands yet");
return 64;
