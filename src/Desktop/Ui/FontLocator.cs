using System.Diagnostics;

namespace Desktop;

/// <summary>
/// Finds the UI font file: the IDLEDANCEHALL_FONT setting when it names a file, else what
/// fontconfig answers for "WenQuanYi Micro Hei" (a free font with Latin and Chinese).
/// </summary>
static class FontLocator
{
    public const string Setting = "IDLEDANCEHALL_FONT";
    public const string Family = "WenQuanYi Micro Hei";

    /// <summary>The font file to use, or null with the reason.</summary>
    public static string? Find(out string reason)
    {
        var env = Environment.GetEnvironmentVariable(Setting);
        if (!string.IsNullOrWhiteSpace(env))
        {
            if (File.Exists(env)) { reason = $"{Setting}={env}"; return env; }
            reason = $"{Setting} names '{env}', which does not exist";
            return null;
        }
        var file = AskFontconfig(out reason);
        return file;
    }

    static string? AskFontconfig(out string reason)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", Family + ":lang=zh-cn" })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) { reason = "fc-match could not be started"; return null; }
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000)) { try { p.Kill(); } catch (InvalidOperationException) { } reason = "fc-match did not answer"; return null; }
            if (output.Length == 0 || !File.Exists(output)) { reason = "fontconfig found no font"; return null; }
            reason = "fontconfig";
            return output;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            reason = "fontconfig (fc-match) is not installed";
            return null;
        }
    }
}
