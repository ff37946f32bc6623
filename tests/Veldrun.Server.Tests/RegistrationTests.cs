using System.Diagnostics;
using System.Security.Cryptography;

namespace Veldrun.Server.Tests;

/// <summary>
/// Registrations at five times the real cost of a password, from one address that may make only a few accounts: a hash then
/// takes seconds, far above what a busy machine adds to a refusal's writes.
/// </summary>
public abstract class RegistrationTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : RegistrationTests(Engine.Sqlite);

    public sealed class OnPostgres() : RegistrationTests(Engine.Postgres);

    private const int ITERATIONS = 3_000_000;

    protected override int PasswordIterations => ITERATIONS;

    protected override int RegistrationsPerHour => 2;

    [ServerFact]
    public async Task ARefusedRegistrationIsAnsweredWithoutHashingThePassword()
    {
        var hashing = Stopwatch.StartNew();
        Rfc2898DeriveBytes.Pbkdf2(PASSWORD, new byte[16], ITERATIONS, HashAlgorithmName.SHA256, 32);
        var hash = hashing.Elapsed;
        (await Register("Ann")).Ok();

        async Task<(Answer Answer, TimeSpan Took)> Timed(string name)
        {
            var took = Stopwatch.StartNew();
            var answer = await Register(name);
            return (answer, took.Elapsed);
        }
        // A crowd beyond the address's limit: only the one account left to it is made.
        var burst = await Task.WhenAll(Enumerable.Range(0, 40).Select(n => Timed($"Crowd{n}")));
        Assert.Single(burst, timed => timed.Answer.Status == 200);
        var refused = burst.Where(timed => timed.Answer.Status != 200).ToList();
        Assert.All(refused, timed => Assert.Equal(409, timed.Answer.Status));
        // A refusal that hashed first would take a hash's time at the least, however the others queue behind one another.
        var fastest = refused.Min(timed => timed.Took);
        Assert.True(fastest < hash / 3, $"A refusal took {fastest.TotalMilliseconds:0} ms, a hash {hash.TotalMilliseconds:0} ms.");
    }
}
