/*
 * Carries a check's failure message up to WindowCheckCommand.Run, which prints it and returns 1.
 */
namespace Ostrevan.Tools.WindowCheck;

internal sealed class CheckFailedException(string message) : Exception(message);
