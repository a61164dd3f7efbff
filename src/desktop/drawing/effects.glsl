// The effects of a single picture or plate. Colours are premultiplied.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;
uniform sampler2D texture0, mask;

// From the window's pixels to the picture's area, 0 to 1 from its bottom left.
uniform vec3 acrossRow, upRow;

// The area's size in noise cells (x, y) and the time (z).
uniform vec3 grain;

// x: which way it fills (see FillDirection), y: how far.
uniform vec3 fill;
uniform float dissolve, grey, glow, lightning, burning, ghost, masked;

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float cloud(vec2 p)
{
    vec2 cell = floor(p), f = smoothstep(0.0, 1.0, fract(p));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

float filledBy(vec2 at)
{
    float turn = fract(atan(at.x - 0.5, at.y - 0.5) / 6.2831853);
    float along[6] = float[](at.x, 1.0 - at.x, at.y, 1.0 - at.y, turn, 1.0 - turn);
    return clamp(along[int(fill.x)], 0.001, 0.999);
}

void main()
{
    vec3 pixel = vec3(gl_FragCoord.xy, 1.0);
    vec2 at = vec2(dot(acrossRow, pixel), dot(upRow, pixel));
    vec4 color = texture(texture0, fragTexCoord) * fragColor;
    float light = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    color.rgb = mix(color.rgb, vec3(light), grey) * (1.0 + glow * 0.2) + vec3(0.11, 0.085, 0.04) * glow * color.a;
    color *= step(filledBy(at), fill.y) * mix(1.0, texture(mask, at).r, masked);
#ifdef ANIMATED
    float time = grain.z;
    vec2 p = at * grain.xy + 40.0 - vec2(0.0, time * (burning * 4.0 + ghost));
    float mist = cloud(p + lightning * floor(time * 12.0) * 3.7) * 0.68 + cloud(p * 2.7) * 0.32;

    float left = mist - (dissolve * 1.1 - 0.1);
    color.rgb = mix(color.rgb, vec3(1.0, 0.72, 0.35) * color.a, step(0.001, dissolve) * (1.0 - smoothstep(0.02, 0.07, left)));
    color *= smoothstep(0.0, 0.02, left);

    float heat = clamp(mist * 1.5 - at.y * 0.45, 0.0, 1.0);
    color.rgb = mix(color.rgb, vec3(0.45 + heat * 1.6, heat * heat * 1.3, heat * heat * heat * 0.5) * color.a, burning * 0.9);

    float bolt = max(1.0 - abs(mist - 0.5) * 14.0, 0.0);
    color.rgb += lightning * color.a * (vec3(0.1, 0.3, 0.7) * bolt + pow(bolt, 5.0));

    color = mix(color, vec4(vec3(0.5, 0.85, 1.0) * (light * 0.7 + color.a * 0.4), color.a * 0.7) * (0.45 + mist * 0.7), ghost);
#endif
    finalColor = color;
}
