using System.Net;

/// <summary>Opens a prepared message in the device's mail program.</summary>
public static class EmailHelper
{
    /// <summary>The support mailbox.</summary>
    public const string COMPANY_EMAIL = "support@example.com";

    public static void SendMailExternal(string subject, string body) => SendMailExternal(COMPANY_EMAIL, subject, body);

    public static void SendMailExternal(string email, string subject, string body) =>
        Run.Current.Host.Browser.Open($"mailto:{email}?subject={Escape(subject)}&body={Escape(body)}");

    /// <summary>Mail programs do not read a plus sign as a space.</summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
