using System.Net;

/// <summary>Opens a prepared message in the device's mail program.</summary>
public static class EmailHelper
{
    private static readonly RunLocal<string> Mailbox = new();

    /// <summary>The support mailbox, which the content sets from its start-up settings.</summary>
    public static string COMPANY_EMAIL
    {
        get => Mailbox.Required;
        set => Mailbox.Value = value;
    }

    public static void SendMailExternal(string subject, string body) => SendMailExternal(COMPANY_EMAIL, subject, body);

    public static void SendMailExternal(string email, string subject, string body) =>
        Device.Browser.Open(string.Format("mailto:{0}?subject={1}&body={2}", email, Escape(subject), Escape(body)));

    /// <summary>Mail programs do not read a plus sign as a space.</summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
