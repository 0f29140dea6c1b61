namespace Mirevale.Game.Services;

/// <summary>The start-up hook of the exception reports: attach once, after the first screen has loaded.</summary>
public static class ExceptionReportHook
{
    public static void Attach() => GlobalErrorHandler.Init();
}
