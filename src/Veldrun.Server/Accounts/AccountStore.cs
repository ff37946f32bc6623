using System.Security.Cryptography;

namespace Veldrun.Server.Accounts;

/// <summary>Veldrun accounts: a name and a password, exchanged for an access token.</summary>
internal sealed class AccountStore(Database database, ServerOptions options)
{
    private const int ID_DIGITS = 16;
    private const int FAILURES_PER_NAME = 5;
    private const int FAILURES_PER_ADDRESS = 50;

    private static readonly TimeSpan failureWindow = TimeSpan.FromMinutes(5);

    private readonly AttemptLimiter registrations =
        new("registrations", options.RegistrationsPerHour, TimeSpan.FromHours(1), database, options.Time);
    private readonly AttemptLimiter byName = new("sign-ins by name", FAILURES_PER_NAME, failureWindow, database, options.Time);
    private readonly AttemptLimiter byAddress = new("sign-ins by address", FAILURES_PER_ADDRESS, failureWindow, database, options.Time);

    /// <summary>A quarter of the machine at most: a password's hash takes a core for a good part of a second.</summary>
    private readonly SemaphoreSlim hashing = new(Math.Max(1, Environment.ProcessorCount / 4));

    private long Now => options.Time.NowMilliseconds();

    /// <summary>
    /// What costs nothing is checked first, then the attempt is counted, then whether the name is free: only then is the
    /// password hashed, on one of the few workers that hashing may take.
    /// </summary>
    public async Task<Account> Register(string name, string password, string address)
    {
        Refusal.Unless(IsName(name), "A name is 3 to 20 letters, digits, dots, dashes or underscores.");
        Refusal.Unless(password.Length is >= 8 and <= 128, "A password is 8 to 128 characters.");
        Refusal.Unless(!name.StartsWith(Arena.SimulatedPlayers.ID_PREFIX, StringComparison.OrdinalIgnoreCase),
            "That name is kept for the simulated players.");
        await registrations.Take(address);
        if (IsTaken(name)) throw NameTaken();
        string id = RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true);
        string hash = await Hashed(() => PasswordHash.Create(password, options.PasswordIterations));
        return await database.WriteAndGet(db =>
        {
            int added = db.Execute(
                "INSERT INTO accounts (id, name, password) VALUES (@id, @name, @hash) ON CONFLICT DO NOTHING",
                new { id, name, hash });
            if (added != 1) throw NameTaken();
            Players.PlayerStore.GiveUp(db, id, name);
            return Remember(db, id, name);
        });
    }

    public async Task<Account> LogIn(string name, string password, string address)
    {
        string wrong = "Wrong name or password.";
        Refusal.Unless(IsName(name), wrong);
        // Counted for each address, or a stranger could lock the owner out.
        string attempt = $"{address} {name.ToLowerInvariant()}";
        await database.Write(db =>
        {
            byAddress.Take(db, address);
            byName.Take(db, attempt);
        });
        var found = database.Read(db => db.QuerySingleOrDefault<(string? Id, string Name, string Password)>(
            "SELECT id, name, password FROM accounts WHERE lower(name) = lower(@name)", new { name }));
        if (found.Id == null || !await Hashed(() => PasswordHash.Matches(password, found.Password))) throw Refusal.BadRequest(wrong);
        return await database.WriteAndGet(db =>
        {
            byAddress.Refund(db, address);
            byName.Refund(db, attempt);
            return Remember(db, found.Id, found.Name);
        });
    }

    /// <summary>
    /// The token stays the same: a device that stops before it could store a new one would otherwise be signed out.
    /// </summary>
    public Task<Account> Refresh(string accessToken) => database.WriteAndGet(db =>
    {
        var user = Tokens.Owner(db, TokenKind.Access, accessToken, Now) ?? throw Refusal.BadRequest("Please log in again.");
        Tokens.Extend(db, TokenKind.Access, accessToken, Now);
        return new Account(user.Id, user.Name, accessToken);
    });

    /// <summary>Ends the sign-in: the access token, and every bearer and refresh token bought with it or its renewals.</summary>
    public Task LogOut(string accessToken) => database.Write(db => Tokens.Revoke(db, accessToken));

    /// <summary>The hero whose portrait the account shows, 0 for none; null for no such account.</summary>
    public int? AvatarOf(string id) =>
        database.Read(db => db.ExecuteScalar<int?>("SELECT avatar FROM accounts WHERE id = @id", new { id }));

    /// <summary>
    /// Runs a hashing of a password on a worker of its own once one of the few is free, so that however many sign-ins and
    /// registrations come at once, the other requests find the machine free to answer them.
    /// </summary>
    private async Task<T> Hashed<T>(Func<T> hash)
    {
        await hashing.WaitAsync();
        try
        {
            return await Task.Run(hash);
        }
        finally
        {
            hashing.Release();
        }
    }

    private bool IsTaken(string name) => database.Read(db =>
        db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM accounts WHERE lower(name) = lower(@name))", new { name }));

    private static Refusal NameTaken() => Refusal.Conflict("That name is taken.");

    private static bool IsName(string name) =>
        name.Length is >= 3 and <= 20 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private Account Remember(DbConnection db, string id, string name) =>
        new(id, name, Tokens.Issue(db, TokenKind.Access, id, Now));
}
