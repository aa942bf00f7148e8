/*
 * Runs an outside program with bytes in and bytes out, turning failure into the
 * InvalidDataException that BakeCommand prints as a fault.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vostrel.MRV.Bake;

internal static class Tool
{
    /// <summary>Runs a program on behalf of a source file and returns its output.</summary>
    /// <exception cref="InvalidDataException">It is not installed, or it failed.</exception>
    public static byte[] Run(string source, string program, string[] arguments, byte[]? input = null)
    {
        using var process = new Process
        {
            StartInfo = new(
                program, arguments)
            { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true },
        };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new InvalidDataException($"{source}: cannot be baked, because {program} is not installed.");
        }

        // Read alongside the output: a program that fills the error pipe would otherwise block
        // while CopyTo waits for it.
        var complaints = process.StandardError.ReadToEndAsync();
        // Closing the stream tells the program that its input has ended. A null input becomes an
        // empty span, so nothing is written.
        using (var stream = process.StandardInput.BaseStream)
            stream.Write(input);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidDataException($"{source}: {complaints.Result.Trim()}");
    }
}
