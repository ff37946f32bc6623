global using System.Data.Common;
global using Dapper;
global using Microsoft.Data.Sqlite;
global using Veldrun.Server.Http;
global using Veldrun.Server.Ladders;
global using Veldrun.Server.Rules;
global using Veldrun.Server.Storage;
