// The filters that need the finished picture: drunk, both glitches, noise and grey-scale.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;
uniform sampler2D texture0;
uniform float time, drunk, tear, blocks, noise, grey;

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

void main()
{
    vec2 uv = fragTexCoord;
    vec3 color;
#ifdef DISTORT
    float tick = mod(floor(time * 11.0), 97.0);
    uv += drunk * vec2(sin(uv.y * 7.0 + time * 1.9) * 0.012, sin(uv.x * 6.0 + time * 1.4) * 0.02);

    float band = hash(vec2(floor(uv.y * 22.0 + hash(vec2(tick, 3.0)) * 9.0), tick));
    float torn = tear * step(1.0 - 0.4 * tear, band);
    uv.x += torn * (fract(band * 37.0) - 0.5) * 0.12;

    float block = hash(floor(uv * vec2(14.0, 12.0)) + tick * 7.0);
    float broken = step(1.0 - 0.3 * blocks, block);
    uv = mix(uv, floor(uv * vec2(128.0, 72.0)) / vec2(128.0, 72.0) + (fract(block * vec2(53.0, 91.0)) - 0.5) * 0.14, broken);

    // One pair of side samples serves both the colour fringes of a glitch and the double vision of drink.
    vec2 apart = vec2(tear * 0.004 + torn * 0.012 + blocks * 0.005, 0.0) + drunk * vec2(0.013 + 0.008 * sin(time * 1.3), 0.01 * cos(time));
    vec3 left = texture(texture0, uv - apart).rgb, right = texture(texture0, uv + apart).rgb;
    color = mix(vec3(left.r, right.gb), (left + right) * vec3(0.54, 0.48, 0.53), drunk);
    color = mix(color, color.brg * vec3(0.7, 1.5, 1.0), broken * step(0.5, fract(block * 19.0)));
    color *= 1.0 - 0.16 * max(tear, noise) * step(0.5, fract(fragTexCoord.y * 180.0));

    float snow = hash(floor(fragTexCoord * vec2(480.0, 270.0)) + mod(floor(time * 24.0), 61.0) * 17.0);
    color = mix(color, vec3(snow * (0.7 + 0.15 * sin(fragTexCoord.y * 9.0 + time * 7.0))), noise * 0.62);
#else
    color = texture(texture0, uv).rgb;
#endif
    finalColor = vec4(mix(color, vec3(dot(color, vec3(0.32, 0.6, 0.13))), grey), 1.0) * fragColor;
}
