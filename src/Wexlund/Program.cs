/*
 * Hands the arguments to CommandLine.Run, and turns a StartupException into a message on standard
 * error and exit code 1.
 */
using Wexlund;

try
{
    return CommandLine.Run(args, Application.Play);
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
