// Hands the arguments to Commands and returns its result as the process's exit code.
return Quillon.Tools.Commands.Run(args, Console.Out, Console.Error);
